namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The localization tables: loaded, missing or failed.</summary>
public class LocalizationCallbacks
{
    public delegate void LocalizationAvailable(string? locale, bool isDefaultLocale);

    public delegate void LocalizationNotAvailable();

    public delegate void LocalizationError(HalvexErrorMessage? error);

    public event LocalizationAvailable? OnLocalizationAvailable;

    internal void RaiseLocalizationAvailable(string? locale, bool isDefaultLocale) => OnLocalizationAvailable?.Invoke(locale, isDefaultLocale);

    public event LocalizationNotAvailable? OnLocalizationNotAvailable;

    internal void RaiseLocalizationNotAvailable() => OnLocalizationNotAvailable?.Invoke();

    public event LocalizationError? OnLocalizationError;

    internal void RaiseLocalizationError(HalvexErrorMessage? error) => OnLocalizationError?.Invoke(error);

    public void fireLocalizationAvailable(string? text)
    {
        var tree = Inbound.Tree(text);
        var locale = Inbound.Required(tree, "locale").ToString();
        var isDefault = Inbound.Bool(tree, "isDefaultLocale");
        LocalizationHelper.isLocalizationAvailable = true;
        LocalizationHelper.TranslateAllAutoTranslateComponents();
        RaiseLocalizationAvailable(locale, isDefault);
    }

    public void fireLocalizationNotAvailable()
    {
        LocalizationHelper.isLocalizationAvailable = false;
        RaiseLocalizationNotAvailable();
    }

    public void fireLocalizationError(string? text)
    {
        var error = JsonHelper.getObjectFromJson<HalvexErrorMessage>(text);
        LocalizationHelper.isLocalizationAvailable = false;
        RaiseLocalizationError(error);
    }
}
