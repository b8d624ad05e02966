namespace Quorral.ArcadeIdle;

/// <summary>A building of the town, which rises a level whenever its price has been paid.</summary>
public sealed partial class Building : Behaviour
{
    /// <summary>The building plot first, then each level's look.</summary>
    [Content]
    private List<SceneObject> _objectByLv = [];

    /// <summary>Entry k is the price of going from level k to the next.</summary>
    [Content]
    private List<int> _priceByLv = [];

    /// <summary>The townspeople who move in at the last level.</summary>
    [Content]
    private List<Npc> _npcs = [];

    [Content]
    private SceneObject? _tutorialArrow;

    [Content]
    private SceneObject? _tutorialFx;

    public enum ECacheType
    {
        Level = 0,
        Price = 1,
    }

    [Content]
    public EBuildingId ID { get; private set; }

    [Content]
    public AI_Foothold Foothold { get; private set; } = null!;

    public int CurLevel { get; private set; }

    /// <summary>The gold still owed for the next level.</summary>
    public int CurPrice { get; private set; }

    public int MaxLevel => _objectByLv.Count;

    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    private int FullPrice => IsCompletedLevel() ? 0 : _priceByLv[CurLevel];

    public void Init()
    {
        _payAndShow = PayAndShow;
        Foothold.AddActions(EnterProc, StayProc, ExitProc);
        LoadFromCache();
        LoadBuilding();
        RefreshFoothold();
        if (!IsTutorialStart())
            return;

        ShowTutorialSigns(true);
        Town.LevelManager?.ShowTutorial();
    }

    public bool IsTutorialStart() => ID == EBuildingId.Building_01 && CurLevel == 0 && CurPrice > 0;

    public bool IsTutorialEnd() => ID == EBuildingId.Building_01 && CurLevel == 1;

    public bool IsCompletedLevel() => CurLevel >= _priceByLv.Count;

    public bool IsCompletedPrice() => CurPrice <= 0;

    public string GetCacheKey(ECacheType type) => FormattableString.Invariant($"ai_b_{(int)ID}_{type}");

    /// <summary>Saved values that could never be shown or paid off are brought back into range.</summary>
    public void LoadFromCache()
    {
        CurLevel = Math.Clamp(Preferences.GetInt(GetCacheKey(ECacheType.Level), 0), 0, _priceByLv.Count);
        var owed = Preferences.GetInt(GetCacheKey(ECacheType.Price), FullPrice);
        CurPrice = owed > 0 && !IsCompletedLevel() ? owed : FullPrice;
    }

    public void SaveToCache()
    {
        Preferences.SetInt(GetCacheKey(ECacheType.Level), CurLevel);
        Preferences.SetInt(GetCacheKey(ECacheType.Price), CurPrice);
        Town.SaveGoldCount();
    }

    public void LoadBuilding()
    {
        for (var level = 0; level < MaxLevel; level++)
            _objectByLv[level].SetActive(level == CurLevel);

        if (IsTutorialEnd())
        {
            ShowTutorialSigns(false);
            Town.LevelManager?.EndTutorial();
        }
        if (CurLevel + 1 == MaxLevel)
            ShowNpcs();
    }

    public void RefreshFoothold()
    {
        if (IsCompletedLevel())
            StartRoutine(Foothold.HideFoothold());
        else
            Foothold.SetBuildingText(CurPrice);
    }

    public void ShowNpcs() => _npcs.ForEach(npc => npc.Owner.SetActive(true));

    protected override void OnValidate(ContentNode source)
    {
        if (_priceByLv.Count != MaxLevel - 1 || _priceByLv.Exists(price => price <= 0))
            throw source.Error("expected one price above 0 for each level after the first");
    }

    private void ShowTutorialSigns(bool show)
    {
        _tutorialArrow?.SetActive(show);
        _tutorialFx?.SetActive(show);
    }
}
