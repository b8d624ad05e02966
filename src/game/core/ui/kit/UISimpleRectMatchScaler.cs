/*
 * Reads its own size and its parent's on the first frame and sets one scale on all axes; later
 * size changes are not followed. Without a parent, or when either is not a UiRect, it logs an
 * error and leaves the scale alone.
 */
namespace Varnwick.UI;

/// <summary>Scales its rectangle evenly, once, until a side matches its parent's.</summary>
public sealed class UISimpleRectMatchScaler : Behaviour
{
    [Content]
    private EMatchMode _matchMode = EMatchMode.Expand;

    public enum EMatchMode
    {
        Width,
        Height,

        /// <summary>The side that sticks out further.</summary>
        Expand,
    }

    protected override void OnFirstFrame()
    {
        if (Transform.Parent is null)
            Refuse("부모를 찾을 수 없습니다.");
        else if (Transform.Parent is not UiRect parent)
            Refuse($"부모의 {nameof(UiRect)} 를 찾을 수 없습니다.");
        else if (Transform is not UiRect own)
            Refuse($"{nameof(UiRect)} 를 찾을 수 없습니다.");
        else
            own.LocalScale = new Vector3(ScaleToMatch(own.Size, parent.Size));
    }

    private float ScaleToMatch(Vector2 own, Vector2 parent)
    {
        // Expand compares the overhang in units, and a tie goes to the width. 100 by 100 in 200 by
        // 150 overhangs by -100 and -50, so the height decides and the scale is 1.5.
        var (ratio, overflow) = (parent / own, own - parent);
        return _matchMode switch
        {
            EMatchMode.Width => ratio.X,
            EMatchMode.Height => ratio.Y,
            EMatchMode.Expand => overflow.X < overflow.Y ? ratio.Y : ratio.X,
            _ => 1,
        };
    }

    private void Refuse(string reason) => Log.Error($"[UISimpleRectMatchScaler.Start] {reason} name: {Name}");
}
