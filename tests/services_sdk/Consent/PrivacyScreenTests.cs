namespace HalvexSDK.Tests.Consent;

public class PrivacyScreenTests
{
    private const string Configuration = """
        {"androidSdkConfig":{"trov":{"privacyPolicies":[
          {"locale":"nl","main":{"description":"Nederlands","accept":"Akkoord","acceptAll":"Alles","settings":"Instellingen"}},
          {"locale":"en","main":{"description":"English","accept":"Accept","acceptAll":"Accept all","settings":"Settings"},
           "settings":{"title":"Privacy","save":"Save","partners":[{"name":"A","url":"https://a"},{"name":"B","url":"https://b"}]},
           "info":{"description":"Saved","ok":"OK"}}]}}}
        """;

    private static (SdkFixture Sdk, PrivacyPolicyHelper Screen) Open(string? configuration = Configuration, string language = "en")
    {
        var sdk = new SdkFixture(s => s.usePrivacyPolicyVorrtPrefab = true);
        sdk.Host.Services.LanguageCode = language;
        sdk.Bridge.Answers["getConfigAll"] = configuration;
        sdk.Bridge.Answers["getPrivValue"] = "-1";
        sdk.Sdk.privacyPolicyLandscape = Screens.PrivacyTemplate().SceneObject;
        Halvex.UsePrivacyPolicyVorrtPrefab = true;
        SdkFixture.Native.CheckPrivacyPolicyVorrt();
        return (sdk, PrivacyPolicyHelper.Instance!);
    }

    [Fact]
    public void Accepting_without_opening_the_settings_gives_full_consent_and_starts_the_sdk()
    {
        var (sdk, screen) = Open();
        using var _ = sdk;
        var status = Callbacks.EventProbe.On(Halvex.Instance.PrivacyPolicyCallbacks, "OnPrivacyPolicyStatus");
        Assert.Equal("Accept all", Screens.Shown(screen.MainAcceptButton));

        screen.PrivacyPolicyAccepted();
        sdk.Host.Step();

        Assert.Equal([3], sdk.Bridge.Last("savePrivValue"));
        Assert.Equal(1, SdkSettings.Store.GetInt(ConsentKeys.PrivacyPolicyStatus, 0));
        Assert.False(screen.IsAlive());
        Assert.Equal(true, status.Single);
        Assert.Equal([false, false], sdk.Bridge.Last("init"));
        Assert.Equal("{\"personalizedAds\":true,\"personalizedContents\":true,\"location\":\"StartScreen\",\"acceptGDPR\":true}", sdk.Bridge.Last("trackEvent")[1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_way_of_opening_the_settings_makes_acceptance_keep_the_choices(bool withId)
    {
        var (sdk, screen) = Open();
        using var _ = sdk;

        if (withId) screen.ShowSettingsScreen(0);
        else screen.ShowSettingsScreen();
        screen.SettingsContentToggle!.GetComponent<TestToggle>()!.IsOn = true;
        screen.OnSettingsPersonalisedContentToggle();
        screen.SaveSettings();
        Assert.Equal("Accept", Screens.Shown(screen.MainAcceptButton));
        screen.PrivacyPolicyAccepted();

        Assert.Equal([1], sdk.Bridge.Last("savePrivValue"));
    }

    [Theory]
    [InlineData("1", 1, false)]
    [InlineData("0", 1, true)]
    public void Reopened_settings_close_when_unchanged_and_inform_when_changed(string saved, int choice, bool changed)
    {
        var (sdk, screen) = Open();
        using var _ = sdk;
        sdk.Bridge.Answers["getPrivValue"] = saved;
        screen.ShowSettingsScreen(1);
        screen.withPersonalisedContent = choice == 1;

        screen.SaveSettings();
        sdk.Host.Step();

        Assert.Equal(changed, screen.IsAlive() && screen.InfoScreen!.ActiveSelf);
        Assert.Equal(changed, sdk.Bridge.Methods.Contains("trackEvent"));
        if (changed) Assert.Contains("\"location\":\"GeneralSettingsScreen\"}", (string)sdk.Bridge.Last("trackEvent")[1]!);
    }

    [Fact]
    public void Showing_the_settings_twice_lists_each_partner_once()
    {
        var (sdk, screen) = Open();
        using var _ = sdk;

        screen.ShowSettingsScreen(0);
        screen.ShowSettingsScreen(0);
        sdk.Host.Step();

        Assert.Equal(["A", "B"], screen.SettingsScrollViewContent!.GetComponentsInChildren<PartnerContainerView>().Select(v => Screens.Shown(v.titleLabel)));
    }

    [Theory]
    [InlineData("nl", "Nederlands")]
    [InlineData("uk", "English")]
    [InlineData("de-AT", "English")]
    public void The_texts_follow_the_system_language_with_english_as_fallback(string language, string description)
    {
        var (sdk, screen) = Open(language: language);
        using var _ = sdk;

        Assert.Equal(description, Screens.Shown(screen.MainDescription));
        Assert.Equal(description, screen.mainDescription);
    }

    [Fact]
    public void Without_a_configuration_the_pages_show_plain_english()
    {
        var (sdk, screen) = Open(configuration: null);
        using var _ = sdk;

        screen.ShowSettingsScreen(0);

        Assert.Equal("Accept all", Screens.Shown(screen.MainAcceptButton));
        Assert.Equal("Privacy settings", Screens.Shown(screen.SettingsTitle));
        Assert.Equal(("Accept", "Accept all", "Privacy settings"), (screen.mainAccept, screen.mainAcceptAll, screen.settingsTitle));
    }

    [Theory]
    [InlineData("""{"webglSdkConfig":{"trov":{"ageGates":[{"question":"W"}]}},"androidSdkConfig":{"trov":{"ageGates":[{"question":"A"}]}}}""", "W")]
    [InlineData("""{"androidSdkConfig":{"trov":{"ageGates":[{"question":"A"}]}}}""", "A")]
    [InlineData("""{"webglSdkConfig":{}}""", null)]
    [InlineData("{}", null)]
    [InlineData(null, null)]
    public void The_browser_reading_prefers_its_own_section_and_falls_back_to_the_device_one(string? configuration, string? question)
    {
        var section = ConsentTexts.Section<AgeGateHelper.AgeGateConfiguration>(configuration, "webglSdkConfig", "androidSdkConfig");

        Assert.Equal(question, section?.ageGates?.Single().question);
    }

    [Fact]
    public void The_browser_variant_answers_a_frame_later_with_no_configuration()
    {
        var (sdk, screen) = Open();
        using var _ = sdk;
        var answers = new List<PrivacyPolicyHelper.PrivacyPolicyConfiguration?>();

        screen.StartRoutine(screen.GetPrivacyPolicyConfigurationForWebGL(answers.Add));
        Assert.Empty(answers);
        sdk.Host.StepFrames(2);

        Assert.Equal(new PrivacyPolicyHelper.PrivacyPolicyConfiguration?[] { null }, answers);
    }

    [Fact]
    public void The_information_page_of_the_advert_settings_reports_the_video_unavailable()
    {
        var (sdk, screen) = Open();
        using var _ = sdk;
        var unavailable = Callbacks.EventProbe.On(Halvex.Instance.AdvertisementCallbacks, "OnAdNotAvailable");
        screen.openId = 2;

        screen.InfoAccepted();

        Assert.Equal(EnumAdType.RewardVideo, unavailable.Single);
    }

    [Fact]
    public void A_stored_consent_shows_no_screen()
    {
        using var sdk = new SdkFixture();
        SdkSettings.Store.SetInt(ConsentKeys.PrivacyPolicyStatus, 1);

        SdkFixture.Native.CheckPrivacyPolicyVorrt();

        Assert.Null(PrivacyPolicyHelper.Instance);
        Assert.True(sdk.Sdk.IsCallPending(nameof(Halvex.InvokePrivacyPolicyStatus)));
    }
}

public class AgeGateScreenTests
{
    private const string Configuration = """{"androidSdkConfig":{"trov":{"ageGates":[{"locale":"en","question":"Age?","description":"d","rejectMessage":"At least #"}]}}}""";

    private static (SdkFixture Sdk, AgeGateHelper Screen) Open(bool block, int age, string? configuration = Configuration)
    {
        var sdk = new SdkFixture(s => (s.useAgeGateVorrtPrefab, s.ageGateEnabledAndroid) = (true, true));
        sdk.Bridge.Answers["getConfigAll"] = configuration;
        sdk.Sdk.ageGateLandscape = Screens.AgeGateTemplate().SceneObject;
        SdkFixture.Native.CheckAgeGateVorrt(block, age);
        return (sdk, AgeGateHelper.Instance!);
    }

    [Theory]
    [InlineData(false, 12, "0-12", true, false)]
    [InlineData(true, 12, "0-12", true, false)]
    [InlineData(true, 16, "13-15", false, false)]
    [InlineData(true, 16, "16+", true, true)]
    public void A_choice_passes_or_is_rejected_by_the_required_age(bool block, int age, string range, bool passed, bool privacy)
    {
        var (sdk, screen) = Open(block, age);
        using var _ = sdk;
        var status = Callbacks.EventProbe.On(Halvex.Instance.AgeGateCallbacks, "OnAgeGateStatus");

        screen.CheckAgeGate(range);

        Assert.Equal(new object?[] { passed, range, privacy }, status.Raises.Single());
        Assert.Equal(passed ? 1 : 0, SdkSettings.Store.GetInt(ConsentKeys.AgeGatePassed, 0));
        Assert.Equal(passed && !privacy, sdk.Bridge.Methods.Contains("init"));
    }

    [Fact]
    public void A_rejection_shows_the_required_age_and_leaves_the_gate_open()
    {
        var (sdk, screen) = Open(true, 16);
        using var _ = sdk;

        screen.CheckAgeGate("0-12");
        screen.CheckAgeGate("13-15");

        Assert.Equal("At least 16", Screens.Shown(screen.ageGateRejectMessage));
        Assert.False(screen.ageGateQuestion!.ActiveSelf);
        Assert.True(screen.IsAlive());
        screen.CheckAgeGate("bogus");
        Assert.Equal("At least 16", Screens.Shown(screen.ageGateRejectMessage));
    }

    [Theory]
    [InlineData(null, "How old are you?")]
    [InlineData("{\"androidSdkConfig\":{\"trov\":{\"ageGates\":[{\"locale\":\"fr\",\"question\":\"Âge ?\"}]}}}", "")]
    public void Without_a_configuration_the_gate_asks_in_plain_english_and_without_a_language_it_stays_empty(string? configuration, string question)
    {
        var (sdk, screen) = Open(false, 12, configuration);
        using var _ = sdk;

        Assert.Equal(question, Screens.Shown(screen.ageGateQuestion));
        Assert.Equal(question, screen.question);
    }
}
