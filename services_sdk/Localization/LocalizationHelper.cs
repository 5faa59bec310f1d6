namespace HalvexSDK.Vorrt.Helpers.Localization;

/// <summary>Whether localized texts can be fetched, and the re-translation of every auto-translated text.</summary>
public static class LocalizationHelper
{
    public static bool isLocalizationAvailable;

    /// <summary>The locale codes offered to games for requesting a localization.</summary>
    public static class Locales
    {
        public const string Afrikaans = "af_AF";
        public const string Albanian = "sq_SQ";
        public const string Arabic = "ar_AA";
        public const string Arabic_Algeria = "ar_DZ";
        public const string Arabic_Bahrain = "ar_BH";
        public const string Arabic_Egypt = "ar_EG";
        public const string Arabic_Iraq = "ar_IQ";
        public const string Arabic_Jordan = "ar_JO";
        public const string Arabic_Kuwait = "ar_KW";
        public const string Arabic_Lebanon = "ar_LB";
        public const string Arabic_Libya = "ar_LY";
        public const string Arabic_Morocco = "ar_MA";
        public const string Arabic_Oman = "ar_OM";
        public const string Arabic_Qatar = "ar_QA";
        public const string Arabic_Saudi_Arabia = "ar_SA";
        public const string Arabic_Syria = "ar_SY";
        public const string Arabic_Tunisia = "ar_TN";
        public const string Arabic_UAE = "ar_AE";
        public const string Arabic_Yemen = "ar_YE";
        public const string Basque = "eu_EU";
        public const string Belarusian = "be_BE";
        public const string Bulgarian = "bg_BG";
        public const string Catalan = "ca_CA";
        public const string Chinese_Simplified = "zh_CN";
        public const string Chinese_Traditional = "zh_TW";
        public const string Croatian = "hr_HR";
        public const string Czech = "cs_CS";
        public const string Danish = "da_DA";
        public const string Dutch_Belgium = "nl_BE";
        public const string Dutch = "nl_NL";
        public const string English = "en_EN";
        public const string English_Australia = "en_AU";
        public const string English_Belize = "en_BZ";
        public const string English_Canada = "en_CA";
        public const string English_Ireland = "en_IE";
        public const string English_Jamaica = "en_JM";
        public const string English_New_Zealand = "en_NZ";
        public const string English_South_Africa = "en_ZA";
        public const string English_Trinidad = "en_TT";
        public const string English_United_Kingdom = "en_GB";
        public const string English_United_States = "en_US";
        public const string Estonian = "et_ET";
        public const string Faeroese = "fo_FO";
        public const string Farsi = "fa_FA";
        public const string Finnish = "fi_FI";
        public const string French_Belgium = "fr_BE";
        public const string French_Canada = "fr_CA";
        public const string French_Luxembourg = "fr_LU";
        public const string French = "fr_FR";
        public const string French_Switzerland = "fr_CH";
        public const string Gaelic_Scotland = "gd_GD";
        public const string German_Austria = "de_AT";
        public const string German_Liechtenstein = "de_LI";
        public const string German_Luxembourg = "de_LU";
        public const string German = "de_DE";
        public const string German_Switzerland = "de_CH";
        public const string Greek = "el_EL";
        public const string Hebrew = "he_HE";
        public const string Hindi = "hi_HI";
        public const string Hungarian = "hu_HU";
        public const string Icelandic = "is_IS";
        public const string Indonesian = "id_ID";
        public const string Irish = "ga_GA";
        public const string Italian = "it_IT";
        public const string Italian_Switzerland = "it_CH";
        public const string Japanese = "ja_JP";
        public const string Korean = "ko_KR";
        public const string Korean_Johab = "ko_KO";
        public const string Kurdish = "ku_KU";
        public const string Latvian = "lv_LV";
        public const string Lithuanian = "lt_LT";
        public const string Macedonian_FYROM = "mk_MK";
        public const string Malayalam = "ml_ML";
        public const string Malaysian = "ms_MS";
        public const string Maltese = "mt_MT";
        public const string Norwegian = "no_NO";
        public const string Norwegian_Bokmål = "nb_NB";
        public const string Norwegian_Nynorsk = "nn_NN";
        public const string Polish = "pl_PL";
        public const string Portuguese_Brazil = "pt_BR";
        public const string Portuguese_Portugal = "pt_PT";
        public const string Punjabi = "pa_PA";
        public const string Rhaeto_Romanic = "rm_RM";
        public const string Romanian = "ro_RO";
        public const string Romanian_Republic_of_Moldova = "ro_MD";
        public const string Russian = "ru_RU";
        public const string Russian_Republic_of_Moldova = "ru_MD";
        public const string Serbian = "sr_SR";
        public const string Slovak = "sk_SK";
        public const string Slovenian = "sl_SL";
        public const string Sorbian = "sb_SB";
        public const string Spanish_Argentina = "es_AR";
        public const string Spanish_Bolivia = "es_BO";
        public const string Spanish_Chile = "es_CL";
        public const string Spanish_Colombia = "es_CO";
        public const string Spanish_Costa_Rica = "es_CR";
        public const string Spanish_Dominican_Republic = "es_DO";
        public const string Spanish_Ecuador = "es_EC";
        public const string Spanish_El_Salvador = "es_SV";
        public const string Spanish_Guatemala = "es_GT";
        public const string Spanish_Honduras = "es_HN";
        public const string Spanish_Mexico = "es_MX";
        public const string Spanish_Nicaragua = "es_NI";
        public const string Spanish_Panama = "es_PA";
        public const string Spanish_Paraguay = "es_PY";
        public const string Spanish_Peru = "es_PE";
        public const string Spanish_Puerto_Rico = "es_PR";
        public const string Spanish_Spain = "es_ES";
        public const string Spanish_Uruguay = "es_UT";
        public const string Spanish_Venezuela = "es_VE";
        public const string Spanish_Latin_America = "es_419";
        public const string Swedish = "sv_SV";
        public const string Swedish_Finland = "sv_FI";
        public const string Thai = "th_TH";
        public const string Tsonga = "ts_TS";
        public const string Tswana = "tn_TN";
        public const string Turkish = "tr_TR";
        public const string Ukrainian = "uk_UK";
        public const string Urdu = "ur_UR";
        public const string Venda = "ve_VE";
        public const string Vietnamese = "vi_VI";
        public const string Welsh = "cy_CY";
        public const string Xhosa = "xh_XH";
        public const string Yiddish = "ji_JI";
        public const string Zulu = "zu_ZU";
    }

    static LocalizationHelper() => StaticState.Register(() => isLocalizationAvailable = false);

    public static void TranslateAllAutoTranslateComponents()
    {
        foreach (var text in SceneObject.FindAll<LocalizationAutoTranslate>())
        {
            if (text.HideFlags is HideFlags.HideInHierarchy or HideFlags.NotEditable or HideFlags.HideAndDontSave) continue;
            if (text.IsActiveAndEnabled) text.TranslateTextComponent();
        }
    }
}
