namespace HalvexSDK.Vorrt.Helpers.Localization;

/// <summary>Replaces its object's text by the localized text of its key.</summary>
public class LocalizationAutoTranslate : Behaviour
{
    public enum AutoTranslateMode { Simple = 0, ArgumentsList = 1, Dictionary = 2 }

    public class TranslateDictionaryEntry
    {
        public string? Key;
        public string? Value;
    }

    public string? LocalizationKey;
    public bool AllCaps;
    public string? PrefixValue;
    public string? SuffixValue;
    public AutoTranslateMode TranslateMode;
    public string[]? TranslateArguments;
    public TranslateDictionaryEntry[]? TranslateDictionary;
    public bool isOnScreen;
    [Runtime] public string? LocalizationValue;

    public bool IsOnScreen => isOnScreen;

    protected override void OnCreated() => TranslateTextComponent();
    protected override void OnEnabled() => TranslateTextComponent();

    public void TranslateTextComponent()
    {
        if (!LocalizationHelper.isLocalizationAvailable || string.IsNullOrEmpty(LocalizationKey)) return;
        var key = LocalizationKey;
        switch (TranslateMode)
        {
            case AutoTranslateMode.Simple:
                LocalizationValue = Halvex.Instance.GetLocalization(key, key);
                break;
            case AutoTranslateMode.ArgumentsList:
                LocalizationValue = Halvex.Instance.GetLocalization(key, key, TranslateArguments);
                break;
            case AutoTranslateMode.Dictionary:
                var map = new Dictionary<string, string>();
                foreach (var entry in TranslateDictionary ?? []) map.Add(entry.Key ?? string.Empty, entry.Value ?? string.Empty);
                LocalizationValue = Halvex.Instance.GetLocalization(key, key, map);
                break;
        }
        if (AllCaps) LocalizationValue = LocalizationValue?.ToUpperInvariant();
        var result = LocalizationValue;
        if (!string.IsNullOrEmpty(PrefixValue)) result = PrefixValue + result;
        if (!string.IsNullOrEmpty(SuffixValue)) result += SuffixValue;
        if (GetComponent<IScreenText>() is { } text) text.Text = result ?? string.Empty;
        else if (GetComponent<Label>() is { } label) label.Text = result ?? string.Empty;
        else if (GetComponent<TextMesh>() is { } mesh) mesh.Text = result ?? string.Empty;
    }
}
