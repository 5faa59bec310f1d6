namespace HalvexSDK.Tests.Consent;

/// <summary>A plain text widget for the screens under test.</summary>
public class TestText : Behaviour, IScreenText
{
    public string Text { get; set; } = string.Empty;
}

/// <summary>A plain switch for the screens under test.</summary>
public class TestToggle : Behaviour, IScreenToggle
{
    public bool IsOn { get; set; }
}

/// <summary>Builds screen templates out of plain widgets.</summary>
public static class Screens
{
    public static SceneObject Text(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<TestText>();
        return child;
    }

    /// <summary>A button or toggle whose label is a child text.</summary>
    public static SceneObject Labelled<T>(SceneObject parent, string name) where T : Component, new()
    {
        var control = new SceneObject(name);
        control.Transform.SetParent(parent.Transform);
        if (typeof(T) != typeof(Transform)) control.AddComponent<T>();
        Text(control, name + "Label");
        return control;
    }

    public static string Shown(SceneObject? target) =>
        target!.GetComponent<TestText>()?.Text ?? target.GetComponentInChildren<TestText>(includeInactive: true)!.Text;

    public static PrivacyPolicyHelper PrivacyTemplate()
    {
        var root = new SceneObject("PrivacyPolicy");
        root.SetActive(false);
        var helper = root.AddComponent<PrivacyPolicyHelper>();
        var main = Child(root, "Main");
        var settings = Child(root, "Settings");
        var info = Child(root, "Info");
        helper.MainScreen = main;
        helper.MainDescription = Text(main, "Description");
        helper.MainAcceptButton = Labelled<Transform>(main, "Accept");
        helper.MainSettingsButton = Labelled<Transform>(main, "SettingsButton");
        helper.SettingsScreen = settings;
        helper.SettingsScrollViewContent = Child(settings, "Partners");
        helper.SettingsTitle = Text(settings, "Title");
        helper.SettingsContentToggle = Labelled<TestToggle>(settings, "Content");
        helper.SettingsAdsToggle = Labelled<TestToggle>(settings, "Ads");
        helper.SettingsSaveButton = Labelled<Transform>(settings, "Save");
        helper.InfoScreen = info;
        helper.InfoDescription = Text(info, "InfoDescription");
        helper.InfoOkButton = Labelled<Transform>(info, "Ok");
        var row = new SceneObject("PartnerRow");
        row.SetActive(false);
        var view = row.AddComponent<PartnerContainerView>();
        view.titleLabel = Text(row, "Name");
        view.urlLabel = Text(row, "Url");
        helper.partnerContainerPrefab = view;
        return helper;
    }

    public static AgeGateHelper AgeGateTemplate()
    {
        var root = new SceneObject("AgeGate");
        root.SetActive(false);
        var helper = root.AddComponent<AgeGateHelper>();
        helper.ageGateQuestion = Text(root, "Question");
        helper.ageGateDescription = Text(root, "Description");
        helper.ageGateRejectMessage = Text(root, "Reject");
        helper.ageGateRejectMessage.SetActive(false);
        return helper;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }
}

public class EngineWidgetTests
{
    [Fact]
    public void The_screens_write_engine_labels_and_set_engine_toggles()
    {
        using var sdk = new SdkFixture();
        sdk.Bridge.Answers["getPrivValue"] = "2";
        var root = new SceneObject("PrivacyPolicy");
        root.SetActive(false);
        var helper = root.AddComponent<PrivacyPolicyHelper>();
        helper.MainScreen = new SceneObject("Main");
        helper.MainDescription = new SceneObject("Description");
        var label = helper.MainDescription.AddComponent<Label>();
        helper.SettingsAdsToggle = new SceneObject("Ads");
        var toggle = helper.SettingsAdsToggle.AddComponent<Toggle>();
        var changes = 0;
        toggle.OnValueChanged.AddListener(_ => changes++);

        root.SetActive(true);
        helper.ShowMainScreen(0);

        Assert.True(toggle.IsOn);
        Assert.Equal(0, changes);
        Assert.Equal("We use your data to run this game. You can choose what else it may be used for.", label.Text);
    }
}
