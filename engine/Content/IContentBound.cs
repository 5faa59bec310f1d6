namespace Vorrt;

/// <summary>
/// A component, data asset or record that finishes itself from its configured fields: called once
/// content has bound them (references included), and again on every copy made by instantiation,
/// whose run-time fields start fresh; always before any life-cycle callback.
/// </summary>
public interface IContentBound
{
    void OnContentBound();
}
