using HalvexSDK.Tests.Consent;

namespace HalvexSDK.Tests.Localization;

public class LocalizationTests
{
    private static LocalizationAutoTranslate Text(string key, Action<LocalizationAutoTranslate>? configure = null)
    {
        var holder = new SceneObject("Text");
        holder.SetActive(false);
        holder.AddComponent<TestText>().Text = "content";
        var translate = holder.AddComponent<LocalizationAutoTranslate>();
        translate.LocalizationKey = key;
        configure?.Invoke(translate);
        holder.SetActive(true);
        return translate;
    }

    [Fact]
    public void Texts_keep_their_content_until_localization_is_available()
    {
        using var sdk = new SdkFixture();
        sdk.Bridge.Answers["getLocalization"] = "Hallo";
        var text = Text("hello");
        Assert.Equal("content", text.GetComponent<TestText>()!.Text);

        sdk.Sdk.LocalizationAvailable("{\"locale\":\"de_DE\",\"isDefaultLocale\":false}");

        Assert.Equal("Hallo", text.GetComponent<TestText>()!.Text);
        Assert.Equal(["hello", "hello"], sdk.Bridge.Last("getLocalization"));
    }

    [Theory]
    [InlineData(typeof(Label))]
    [InlineData(typeof(RichLabel))]
    [InlineData(typeof(TextMesh))]
    [InlineData(typeof(RichTextMesh))]
    public void Canvas_and_scene_texts_plain_or_rich_take_the_localized_text(Type kind)
    {
        using var sdk = new SdkFixture();
        LocalizationHelper.isLocalizationAvailable = true;
        sdk.Bridge.Answers["getLocalization"] = "Hallo";
        var holder = new SceneObject("Text");
        holder.SetActive(false);
        var text = holder.AddComponent(kind);
        holder.AddComponent<LocalizationAutoTranslate>().LocalizationKey = "hello";

        holder.SetActive(true);

        Assert.Equal("Hallo", text is Label label ? label.Text : ((TextMesh)text).Text);
    }

    [Fact]
    public void Capitals_apply_to_the_localized_text_and_not_to_its_prefix_and_suffix()
    {
        using var sdk = new SdkFixture();
        LocalizationHelper.isLocalizationAvailable = true;
        sdk.Bridge.Answers["getLocalizationMap"] = "score 5";

        var text = Text("score", t =>
        {
            (t.AllCaps, t.PrefixValue, t.SuffixValue, t.TranslateMode) = (true, "« ", " pts", LocalizationAutoTranslate.AutoTranslateMode.Dictionary);
            t.TranslateDictionary = [new() { Key = "n", Value = "5" }];
        });

        Assert.Equal("« SCORE 5 pts", text.GetComponent<TestText>()!.Text);
        Assert.Equal("SCORE 5", text.GetComponent<LocalizationAutoTranslate>()!.LocalizationValue);
        Assert.Equal(["score", "score", "{\"n\":\"5\"}"], sdk.Bridge.Last("getLocalizationMap"));
    }

    [Fact]
    public void An_empty_key_asks_for_nothing()
    {
        using var sdk = new SdkFixture();
        LocalizationHelper.isLocalizationAvailable = true;

        Text("");

        Assert.Empty(sdk.Bridge.Calls);
    }

    [Fact]
    public void Remote_configuration_reads_are_typed()
    {
        using var sdk = new SdkFixture();
        sdk.Bridge.Answers["getStringFirebaseRemoteConfig"] = "{\"a\":1}";
        var config = SdkFixture.Native.GetFirebaseRemoteConfig();

        Assert.Equal(1L, config.GetDictionary("k", null)!["a"]);
        Assert.False(config.GetBoolean("k", null));
        config.SetDefaults(new Dictionary<string, object?> { ["x"] = true });
        Assert.Equal(["{\"x\":true}"], sdk.Bridge.Last("setFirebaseRemoteConfigDefaults"));
    }
}

public class ImageLoadingTests
{
    [Fact]
    public void A_local_image_is_read_into_a_texture()
    {
        using var sdk = new SdkFixture();
        var path = Path.Combine(sdk.Host.DataFolder, "red.png");
        using (var bitmap = new SkiaSharp.SKBitmap(2, 1))
        {
            bitmap.Erase(SkiaSharp.SKColors.Red);
            using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, data.ToArray());
        }
        var loaded = Callbacks.EventProbe.On(Halvex.Instance.ImageLoadingCallbacks, "OnImageLoaded");

        SdkFixture.Native.LoadImage(sdk.Sdk, path, 2, 1);
        for (var i = 0; i < 300 && loaded.Raises.Count == 0; i++)
        {
            Thread.Sleep(5);
            sdk.Host.Step();
        }

        var texture = (Texture2D)loaded.Raises.Single()[0]!;
        Assert.Equal(2, texture.Width);
        Assert.Equal(255, texture.GetPixels32()[0].R);
    }

    [Fact]
    public void A_file_that_does_not_load_raises_the_failure_not_the_success()
    {
        using var sdk = new SdkFixture();
        var loaded = Callbacks.EventProbe.On(Halvex.Instance.ImageLoadingCallbacks, "OnImageLoaded");
        var failed = Callbacks.EventProbe.On(Halvex.Instance.ImageLoadingCallbacks, "OnImageLoadFailed");

        SdkFixture.Native.LoadImage(sdk.Sdk, Path.Combine(sdk.Host.DataFolder, "missing.png"), 2, 2);
        for (var i = 0; i < 300 && failed.Raises.Count == 0; i++)
        {
            Thread.Sleep(5);
            sdk.Host.Step();
        }

        Assert.Empty(loaded.Raises);
        Assert.Equal(17, ((HalvexErrorMessage)failed.Raises.Single()[1]!).id);
    }
}
