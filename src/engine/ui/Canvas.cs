namespace Quorral.Engine.UI;

/// <summary>The root of a piece of interface. Its graphics are drawn parents first, later siblings on top.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>The screen that the interface is laid out for.</summary>
    public static readonly Vector2 ReferenceSize = new(720, 1280);

    public CanvasSpace Space;

    /// <summary>Higher is on top. A canvas inside another is drawn in its place there unless its order is higher.</summary>
    public int SortOrder;

    /// <summary>Turns a world canvas to the camera that draws it.</summary>
    public bool FacesCamera;

    /// <summary>Shows a world canvas through whatever stands before it.</summary>
    public bool OnTop;

    /// <summary>Screen pixels to the interface unit.</summary>
    public static float ScreenScale => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Screen pixels to the unit on a screen canvas; 1 in the world.</summary>
    public float ScaleFactor => Root.Space == CanvasSpace.Screen ? ScreenScale : 1;

    /// <summary>The outermost canvas, which decides the space.</summary>
    public Canvas Root => Outer?.Root ?? this;

    internal Canvas? Outer => Transform.Parent?.GetInParents<Canvas>();

    internal bool IsDrawnApart => Outer is not { } outer || SortOrder > outer.HighestOrder;

    private int HighestOrder => Math.Max(SortOrder, Outer?.HighestOrder ?? SortOrder);

    protected override void OnBuild() => Owner.BecomeRect();

    protected override void OnEnable()
    {
        Runtime.Current.Ui.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => Runtime.Current.Ui.Remove(this);

    internal void FitScreen()
    {
        if (Space != CanvasSpace.Screen || Outer is not null || Transform is not UiRect rect)
            return;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Screen.Size / ScreenScale;
        rect.LocalScale = new Vector3(ScreenScale);
        rect.Position = new Vector3(Screen.Size / 2, 0);
    }
}
