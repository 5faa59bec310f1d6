using System.Diagnostics;

namespace Quorvin;

/// <summary>A title and tooltip for a field in the inspector; kept only in editor builds.</summary>
[Conditional("VORRT_EDITOR")]
[AttributeUsage(AttributeTargets.Field)]
public class CustomTitleAttribute(string? customTitle, string? customTooltip) : Attribute
{
    public string? title = customTitle;
    public string? tooltip = customTooltip;
}

/// <summary>A tooltip alone for a field in the inspector; kept only in editor builds.</summary>
[Conditional("VORRT_EDITOR")]
[AttributeUsage(AttributeTargets.Field)]
public class CustomTooltipAttribute(string? customTooltip) : CustomTitleAttribute(null, customTooltip);
