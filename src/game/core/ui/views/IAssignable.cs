namespace Varnwick.UIv2;

/// <summary>Marks a view whose elements are assigned from its template.</summary>
public interface IAssignable;
