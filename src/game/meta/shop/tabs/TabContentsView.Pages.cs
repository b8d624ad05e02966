using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.Shop.UI;

// The strip of pages and its two arrows.
public sealed partial class TabContentsView
{
    private const int ITEM_COUNT_MAX = 6;
    private const float CONTENTS_DIST = 700;
    private const float MoveSeconds = 0.25f;
    private const float DisabledArrowAlpha = 0.5f;

    private readonly List<ContentsView> _contentsViews = [];

    [Content]
    private ContentsView? _orgContentsView;

    [Content]
    private Curve _moveContentsCurve = null!;

    private int _contentsViewIndex;

    // Held while the strip moves.
    private bool _lockedButtons;

    private ContentsView? ShownPage => _contentsViews.ElementAtOrDefault(_contentsViewIndex);

    private float StripX
    {
        get => RTF_ContentsViewRoot.AnchoredPosition.X;
        set => RTF_ContentsViewRoot.AnchoredPosition = RTF_ContentsViewRoot.AnchoredPosition with { X = value };
    }

    /// <summary>Makes the pages, and shows the one that holds the item.</summary>
    public void CreateContentsViewList(List<ShopItem> itemList, Action<ShopItemView> onClickItemView, int shownItemId)
    {
        for (var begin = 0; begin < itemList.Count; begin += ITEM_COUNT_MAX)
        {
            if (ObjectUtil.Instantiate(_orgContentsView, RTF_ContentsViewRoot) is not { } page)
            {
                Log.Error(
                    Invariant(
                        $"[Shop.TabContentsView.CreateContentsViewList] 뷰를 생성하지 못했습니다. index: {begin / ITEM_COUNT_MAX}"
                    )
                );
                continue;
            }

            var last = Math.Min(begin + ITEM_COUNT_MAX, itemList.Count) - 1;
            var place = new Vector2(CONTENTS_DIST * _contentsViews.Count, 0);
            page.Init(begin, last, place, itemList, onClickItemView, shownItemId);
            _contentsViews.Add(page);
        }

        BTN_ToBeforeList.Owner.SetActive(_contentsViews.Count > 1);
        BTN_ToNextList.Owner.SetActive(_contentsViews.Count > 1);
        SetItemIndexTab(Math.Max(0, _contentsViews.FindLastIndex(page => page.HasFirstShownItem)));
    }

    /// <summary>Shows a page at once.</summary>
    public void SetItemIndexTab(int itemIndex)
    {
        _contentsViewIndex = itemIndex;
        _lockedButtons = false;
        StripX = -CONTENTS_DIST * itemIndex;
        RefreshMoveContentsViewBtns();
        RefreshBuyRandomItemBtns();
    }

    public void RefreshMoveContentsViewBtns()
    {
        SetArrow(BTN_ToBeforeList, IMG_ToBeforeList, _contentsViewIndex > 0);
        SetArrow(BTN_ToNextList, IMG_ToNextList, _contentsViewIndex < _contentsViews.Count - 1);

        static void SetArrow(Button button, Image image, bool leadsOn)
        {
            button.Interactable = leadsOn;
            image.Color = Color.White with { A = leadsOn ? 1 : DisabledArrowAlpha };
        }
    }

    // Changing tabs ends a move in mid-way, which would leave the buttons locked for good.
    protected override void OnEnable()
    {
        if (_lockedButtons)
            SetItemIndexTab(_contentsViewIndex);
    }

    // What the wheel has turned towards the next page, for a touchpad turns it by fractions of a notch.
    private float _wheelTurned;

    /// <summary>A notch towards the player, or one to the right, turns one page on, and stops at the last.</summary>
    public void TurnPageByWheel(Vector2 notches)
    {
        _wheelTurned += notches.X - notches.Y;
        if (MathF.Abs(_wheelTurned) < 1)
            return;
        var direction = Math.Sign(_wheelTurned);
        _wheelTurned = 0;
        if (!_lockedButtons)
            TurnPage(direction);
    }

    private void TurnPage(int direction)
    {
        var index = _contentsViewIndex + direction;
        if (index < 0 || index >= _contentsViews.Count)
            return;

        _contentsViewIndex = index;
        StartRoutine(Co_MoveContents());
    }

    private IEnumerator Co_MoveContents()
    {
        _lockedButtons = true;
        var (begin, end) = (StripX, -CONTENTS_DIST * _contentsViewIndex);
        yield return Progress.Over(
            MoveSeconds,
            t => StripX = float.Lerp(begin, end, Maths.Clamp01(_moveContentsCurve.Evaluate(t)))
        );
        SetItemIndexTab(_contentsViewIndex);
    }
}
