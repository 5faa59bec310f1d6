namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The localization tables: loaded, missing or failed.</summary>
public class LocalizationCallbacks
{
    public delegate void LocalizationAvailable(string? locale, bool isDefaultLocale);

    public delegate void LocalizationNotAvailable();

    public delegate void LocalizationError(HalvexErrorMessage? error);

    public event LocalizationAvailable? OnLocalizationAvailable;

    public event LocalizationNotAvailable? OnLocalizationNotAvailable;

    public event LocalizationError? OnLocalizationError;

    public void fireLocalizationAvailable(string? text)
    {
        var tree = Inbound.Tree(text);
        var locale = Inbound.Required(tree, "locale").ToString();
        var isDefault = Inbound.Bool(tree, "isDefaultLocale");
        LocalizationHelper.isLocalizationAvailable = true;
        LocalizationHelper.TranslateAllAutoTranslateComponents();
        OnLocalizationAvailable?.Invoke(locale, isDefault);
    }

    public void fireLocalizationNotAvailable()
    {
        LocalizationHelper.isLocalizationAvailable = false;
        OnLocalizationNotAvailable?.Invoke();
    }

    public void fireLocalizationError(string? text)
    {
        var error = JsonHelper.getObjectFromJson<HalvexErrorMessage>(text);
        LocalizationHelper.isLocalizationAvailable = false;
        OnLocalizationError?.Invoke(error);
    }
}
