/*
 * Runs the town that follows a run, from building its level to saving the gold. OnWake publishes
 * the instance and fills the state machine, OnFirstFrame creates the gold pool, and OnUpdate lets
 * the current state work. Init builds the town and readies the hero's stack; OnPlay then gives the
 * camera and joystick to the player. Until OnPlay has run, _isAvailiableForTouch stays false and
 * OnClick ignores the pointer.
 */
using Quorral.ArcadeIdle.UI;
using Quorral.Common;
using Varnwick.Util.SimpleFSM;
using VarnwickAssets.Common;

namespace Quorral.ArcadeIdle;

/// <summary>Runs the town that ends every stage, where the hero's level becomes gold and the gold buildings.</summary>
public sealed partial class ArcadeIdleManager : Behaviour
{
    private const string LevelPath = "Prefabs/ArcadeIdle/Level/Arcade_Stage";
    private const string GoldPool = "Gold";
    private const string GoldPath = "Prefabs/ArcadeIdle/StackItem/Gold";
    private const int GoldPoolSize = 70;

    /// <summary>
    /// Measured from where the hero stands when the level is loaded, so the town begins 93 further
    /// along z.
    /// </summary>
    private static readonly Vector3 LevelOffset = new(0, 0, 93);

    private static ArcadeIdleManager? instance;

    /// <summary>The current game scene's manager. Asking outside a game scene is an error, and answers null.</summary>
    public static ArcadeIdleManager Instance
    {
        get
        {
            if (instance is null)
                Log.Error("instance does not exist.");
            return instance!;
        }
    }

    [Content]
    public Player Player { get; private set; } = null!;

    [Content]
    public ArcadeIdleCamera Cam { get; private set; } = null!;

    [Content]
    public ArcadeIdleUIMain IdleUIMain { get; private set; } = null!;

    /// <summary>The parent of the town.</summary>
    [Content]
    public Transform ArcadeLayer { get; private set; } = null!;

    /// <summary>The parent of spent gold.</summary>
    [Content]
    public Transform ObjectPoolLayer { get; private set; } = null!;

    public StackPlace StackPlace => Player.StackPlace;

    public SimpleStateMachine<GameStates> StateMachine { get; } = new();

    /// <summary>The town, once it has been built.</summary>
    public LevelManager? LevelManager { get; private set; }

    /// <summary>A piece of gold from the pool.</summary>
    public static StackableItem TakeGold(Vector3 position)
    {
        // Needs the pool that OnFirstFrame creates under this name, so it can't be called before
        // then.
        var piece = BattleManager.Shared.GetObject(GoldPool)!.Require<StackableItem>();
        piece.Transform.Position = position;
        return piece;
    }

    public void Init()
    {
        LoadIdleLevel();
        StackPlace.Init();
    }

    /// <summary>
    /// The level's number is appended to the path, so ArcadeStage 3 loads Arcade_Stage3. When that
    /// prefab or its LevelManager is missing, the state machine goes to Exit and LevelManager stays
    /// null, which callers have to allow for.
    /// </summary>
    public void LoadIdleLevel()
    {
        var path = FormattableString.Invariant($"{LevelPath}{UserData.ArcadeStage}");
        if (Resources.Load<SceneObject>(path)?.Get<LevelManager>() is not { } template)
        {
            Log.Error("아케이드 아이들 맵을 생성할 수 없습니다.");
            StateMachine.ChangeState(GameStates.Exit);
            return;
        }

        // The layer is moved first, so that the town copied into it is already in place when its
        // own Init runs.
        ArcadeLayer.Position = Player.Transform.Position + LevelOffset;
        LevelManager = template.Copy(ArcadeLayer);
        LevelManager.Init();
    }

    /// <summary>Hands the hero over to the player.</summary>
    public void OnPlay()
    {
        Player.HideLevelUI();
        Player.HideWeapons();
        Cam.Init();
        JoyStick.Owner.SetActive(true);
        IdleUIMain.Init();
        // The pointer is let in only after the camera, joystick and screen have been set up, since
        // OnClick and OnDrag work with them.
        _isAvailiableForTouch = true;

        // Counted before the event is sent, so that the event reports the updated number.
        UserData.NumberOfEnteredArcadeIdle = MathUtil.OneMore(UserData.NumberOfEnteredArcadeIdle);
        AnalyticsHelper.SendEvent_StartArcadeIdle(UserData.NumberOfEnteredArcadeIdle, UserData.StackCount);
    }

    /// <summary>
    /// Copies the stack's present count into the saved data; gold gained or spent after this call
    /// needs another one.
    /// </summary>
    public void SaveGoldCount() => UserData.StackCount = StackPlace.StackCount;

    protected override void OnWake()
    {
        instance = this;
        SimpleState<GameStates>[] states =
        [
            new State_Enter(),
            new State_Movement(),
            new State_Stack(),
            new State_Exit(),
        ];
        // The states are looked up by their own StateKey, so two with the same key would make
        // ToDictionary throw here.
        StateMachine.Init(states.ToDictionary(state => state.StateKey), this);
    }

    protected override void OnFirstFrame() =>
        BattleManager.Shared.CreateObjectPool(GoldPool, GoldPath, GoldPoolSize, 0);

    protected override void OnUpdate() => StateMachine.Update();

    protected override void OnDestroy()
    {
        // A manager that has been replaced must not clear its successor's reference.
        if (instance == this)
            instance = null;
    }
}
