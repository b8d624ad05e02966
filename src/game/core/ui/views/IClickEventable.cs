namespace Varnwick.UIv2;

/// <summary>A view that takes the clicks of the buttons and toggles under it.</summary>
public interface IClickEventable : IControlListener;
