namespace Varnwick.UIv2;

/// <summary>The base of a view's nested group of elements, the type of a <c>CLS_</c> member.</summary>
public abstract class ElementGroup
{
    [Element]
    public SceneObject GO_Self = null!;

    public UiRect RTF_Self => (UiRect)GO_Self.Transform;
}
