using HalvexSDK.Tests.Consent;
using Vorrt.Tests.Net;

namespace HalvexSDK.Tests.Bundles;

public class DailyBonusTests
{
    [Fact]
    public void A_failed_download_raises_the_daily_bonus_error()
    {
        using var sdk = new SdkFixture();
        sdk.Host.Expect(LogType.Warning, "daily bonus screen could not be loaded");
        sdk.Bridge.Answers["getDailyBonusConfig"] = "{\"url\":\"http://cdn.example/daily.zip\",\"type\":\"assetBundle\"}";
        var error = Callbacks.EventProbe.On(Halvex.Instance.DailyBonusCallbacks, "OnDailyBonusError");
        var available = Callbacks.EventProbe.On(Halvex.Instance.DailyBonusCallbacks, "OnDailyBonusAvailable");

        sdk.Sdk.DailyBonusAvailable("assetBundle");
        sdk.Host.StepFrames(2);

        Assert.Equal(15, ((HalvexErrorMessage)error.Single!).id);
        Assert.Single(available.Raises);
    }

    [Fact]
    public void A_bundled_calendar_is_downloaded_read_as_content_and_shown()
    {
        using var sdk = new SdkFixture();
        using var server = new BundleServer(BundleServer.Zip(
            ("DailyBonus.yaml", """
                template:
                  active: false
                  children:
                    - name: DayEntry0
                      children:
                        - { name: Title, components: [{ Label: { text: "?" } }] }
                        - { name: DayImageCurrent, active: false, components: [Image] }
                        - { name: DayImageCollected, active: false, components: [Image] }
                """),
            ("screens/Other.yaml", "template:\n  name: Other\n")));
        sdk.Bridge.Answers["getDailyBonusConfig"] = $"{{\"url\":\"{server.Address}\",\"type\":\"assetBundle\",\"days\":[{{\"day\":1,\"status\":\"collectible\"}}]}}";
        var error = Callbacks.EventProbe.On(Halvex.Instance.DailyBonusCallbacks, "OnDailyBonusError");

        sdk.Sdk.DailyBonusAvailable("assetBundle");
        for (var i = 0; i < 500 && !DailyBonusHelper.HalvexDailyBonus.IsAlive() && error.Raises.Count == 0; i++)
        {
            sdk.Host.Step();
            Thread.Sleep(10);
        }

        Assert.Empty(error.Raises);
        Assert.Equal("DailyBonus", DailyBonusHelper.HalvexDailyBonus!.Name);
        SdkFixture.Native.ShowDailyBonus();
        var shown = DailyBonusHelper.TempHalvexDailyBonus!;
        Assert.NotSame(DailyBonusHelper.HalvexDailyBonus, shown);
        var entry = shown.Transform.Children[0].SceneObject;
        Assert.Equal("Today", entry.GetComponentInChildren<Label>()!.Text);
        Assert.Equal([true, false], entry.GetComponentsInChildren<Image>(includeInactive: true).Select(i => i.SceneObject.ActiveSelf));
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void A_bundle_without_a_calendar_ends_in_the_daily_bonus_error()
    {
        using var sdk = new SdkFixture();
        sdk.Host.Expect(LogType.Warning, "the bundle holds no calendar template");
        const string url = "https://cdn.example/daily.zip";
        var folder = Downloads.CacheFolder(new Uri(url), AssetBundle.ParseHash(url));
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "Calendar.yaml"), "template:\n  name: Calendar\n");
        File.WriteAllText(Path.Combine(folder, ".complete"), "");
        sdk.Bridge.Answers["getDailyBonusConfig"] = $"{{\"url\":\"{url}\",\"type\":\"assetBundle\"}}";
        var error = Callbacks.EventProbe.On(Halvex.Instance.DailyBonusCallbacks, "OnDailyBonusError");

        sdk.Sdk.DailyBonusAvailable("assetBundle");
        sdk.Host.StepFrames(2);

        Assert.Equal(15, ((HalvexErrorMessage)error.Single!).id);
        Assert.False(DailyBonusHelper.HalvexDailyBonus.IsAlive());
    }

    [Fact]
    public void The_calendar_marks_today_and_labels_the_other_days()
    {
        using var sdk = new SdkFixture();
        var template = new SceneObject("Calendar");
        template.SetActive(false);
        for (var i = 0; i < 3; i++)
        {
            var entry = new SceneObject("DayEntry" + i);
            entry.Transform.SetParent(template.Transform);
            Screens.Text(entry, "Label");
            foreach (var name in new[] { "DayImageCurrent", "DayImageNotCollected", "DayImageCollected" })
            {
                var image = new SceneObject(name);
                image.Transform.SetParent(entry.Transform);
                image.AddComponent<TestImage>();
                image.SetActive(false);
            }
        }
        DailyBonusHelper.HalvexDailyBonus = template;
        DailyBonusHelper.DailyBonus = new DailyBonus(JsonHelper.getObjectFromJson<HalvexDailyBonus>(
            "{\"type\":\"assetBundle\",\"days\":[{\"day\":1,\"status\":\"collected\"},{\"day\":2,\"status\":\"collectible\"},{\"day\":3,\"status\":\"inactive\"}]}")!);
        var opened = Callbacks.EventProbe.On(Halvex.Instance.DailyBonusCallbacks, "OnDailyBonusOpen");
        var helper = sdk.Sdk.SceneObject.AddComponent<DailyBonusHelper>();
        SdkFixture.Native.DailyBonusHelper = helper;

        SdkFixture.Native.ShowDailyBonus();

        var shown = DailyBonusHelper.TempHalvexDailyBonus!;
        string Label(int day) => Screens.Shown(shown.Transform.Children[day].SceneObject);
        bool Lit(int day, string image) => shown.Transform.Children[day].SceneObject.GetComponentsInChildren<TestImage>(true)
            .Single(i => i.SceneObject.Name == image).SceneObject.ActiveSelf;
        Assert.Equal(["Day 1", "Today", "Day 3"], new[] { Label(0), Label(1), Label(2) });
        Assert.True(Lit(1, "DayImageCurrent"));
        Assert.True(Lit(2, "DayImageNotCollected"));
        Assert.Single(opened.Raises);
    }

    public class TestImage : Behaviour, IScreenImage;
}
