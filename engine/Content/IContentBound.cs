namespace Vorrt;

/// <summary>
/// A component or data asset that finishes itself from its content: called once its fields and the
/// references among them have been bound, before any life-cycle callback.
/// </summary>
public interface IContentBound
{
    void OnContentBound();
}
