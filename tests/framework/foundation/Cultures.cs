using System.Globalization;

namespace Quorvin.Foundation.Tests;

/// <summary>Runs a test body under another locale and puts the old one back.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

    public CultureScope(string name)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
    }

    /// <summary>Locales whose number text differs from the invariant one.</summary>
    public static readonly string[] DifferingNames = ["de-DE", "tr-TR"];

    public static TheoryData<string> Differing => new(DifferingNames);

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        CultureInfo.CurrentUICulture = _uiCulture;
    }
}
