/*
 * Drives start-up, consent, the age gate, exception reports, the frame rate and privacy settings,
 * and judges them mostly by the calls that reach the recorded bridge. A test that needs the SDK
 * builds SdkFixture first, then works through it and through statics such as Halvex.Instance and
 * SdkSettings.Store. Stored answers go in before Initialize, and the host is stepped by hand to
 * bring on delayed events, frame sampling and reports from other threads. Where Bridge.Methods is
 * compared with a list, order and number both count, so an extra call fails the test.
 */
namespace HalvexSDK.Tests.Startup;

public class StartupTests
{
    [Fact]
    public void With_neither_check_the_native_side_is_initialised_at_once()
    {
        using var sdk = new SdkFixture(s => (s.checkPrivacyPolicyAndroid, s.COPPAEnabled) = (false, true));

        sdk.Sdk.Initialize(new Dictionary<string, string> { ["steam"] = "7" });

        Assert.Equal(["setPluginInformation", "init", "registerDevice"], sdk.Bridge.Methods);
        // The second argument follows COPPAEnabled, and the external ids travel as JSON text in a
        // third, which is absent when Initialize gets null.
        Assert.Equal([false, true, "{\"steam\":\"7\"}"], sdk.Bridge.Last("init"));
        Assert.Equal("HalvexSDK", sdk.Sdk.SceneObject.Name);
        Assert.Equal("7", SdkFixture.Native.ExternalIds["steam"]);
    }

    [Fact]
    public void A_custom_package_name_is_sent_before_the_start()
    {
        using var sdk = new SdkFixture(s => (s.CustomPackageName, s.checkPrivacyPolicyAndroid) = ("com.x", true));

        sdk.Sdk.Initialize(null);

        // The list ends at checkPrivacyPolicy: with that check on, init waits for the answer.
        Assert.Equal(["setPluginInformation", "setApplicationPackageName", "checkPrivacyPolicy"], sdk.Bridge.Methods);
    }

    [Fact]
    public void A_stored_consent_is_announced_a_little_later_and_initialises_the_native_side()
    {
        using var sdk = new SdkFixture(s => s.usePrivacyPolicyVorrtPrefab = true);
        SdkSettings.Store.SetInt(ConsentKeys.PrivacyPolicyStatus, 1);
        var status = Callbacks.EventProbe.On(Halvex.Instance.PrivacyPolicyCallbacks, "OnPrivacyPolicyStatus");

        sdk.Sdk.Initialize(null);
        sdk.Host.Step();
        // One frame is too early for the event, so a listener added right after Initialize can
        // still hear it.
        Assert.Empty(status.Raises);
        sdk.Host.StepSeconds(0.2f);

        Assert.Equal(true, status.Single);
        // The stored consent leads to init without checkPrivacyPolicy, and registerDevice is
        // expected twice in this flow.
        Assert.Equal(["setPluginInformation", "init", "registerDevice", "registerDevice"], sdk.Bridge.Methods);
        Assert.Equal([false, false], sdk.Bridge.Last("init"));
    }

    /// <summary>
    /// Both ranges under 16 go straight to init, with no privacy check. For "16+" the check is sent
    /// instead, and init must not have happened yet.
    /// </summary>
    [Theory]
    [InlineData("13-15", false, true)]
    [InlineData("0-12", false, true)]
    [InlineData("16+", true, false)]
    public void A_stored_age_gate_pass_is_announced_and_decides_what_follows(string age, bool privacyCheck, bool coppaInit)
    {
        using var sdk = new SdkFixture(s => (s.ageGateEnabledAndroid, s.useAgeGateVorrtPrefab) = (true, true));
        SdkSettings.Store.SetInt(ConsentKeys.AgeGatePassed, 1);
        SdkSettings.Store.SetString(ConsentKeys.AgeGateAge, age);
        var status = Callbacks.EventProbe.On(Halvex.Instance.AgeGateCallbacks, "OnAgeGateStatus");

        sdk.Sdk.Initialize(null);
        sdk.Host.StepSeconds(0.2f);

        Assert.Equal(new object?[] { true, age, privacyCheck }, status.Raises.Single());
        Assert.Equal(privacyCheck, sdk.Bridge.Methods.Contains("checkPrivacyPolicy"));
        Assert.Equal(coppaInit, sdk.Bridge.Methods.Contains("init"));
    }

    [Fact]
    public void A_pass_without_a_stored_age_is_announced_as_the_youngest_range()
    {
        using var sdk = new SdkFixture();
        SdkSettings.Store.SetInt(ConsentKeys.AgeGatePassed, 1);
        var status = Callbacks.EventProbe.On(Halvex.Instance.AgeGateCallbacks, "OnAgeGateStatus");

        // Called directly rather than through Initialize, so the event is raised within the call
        // and no frames need stepping.
        sdk.Sdk.InvokeAgeGateStatus();

        Assert.Equal(new object?[] { true, "0-12", false }, status.Raises.Single());
    }

    [Fact]
    public void Once_an_under_sixteen_pass_forced_coppa_a_later_init_keeps_it()
    {
        using var sdk = new SdkFixture();

        sdk.Sdk.AgeGateStatus("{\"passed\":true,\"age\":\"13-15\",\"checkPrivacyPolicy\":false}");
        sdk.Sdk.PrivacyPolicyStatus("true");

        // Argument 1 is the COPPA flag. The consent that follows the age gate must not send init
        // with the flag back at false.
        Assert.All(sdk.Bridge.Calls.Where(c => c.Method == "init"), call => Assert.Equal(true, call.Arguments[1]));
    }

    [Fact]
    public void A_refused_consent_initialises_nothing()
    {
        using var sdk = new SdkFixture();
        var status = Callbacks.EventProbe.On(Halvex.Instance.PrivacyPolicyCallbacks, "OnPrivacyPolicyStatus");

        // The blanks and capitals are deliberate: the text is still read as a refusal, which
        // raises the event with false and sends nothing over the bridge.
        sdk.Sdk.PrivacyPolicyStatus(" FALSE ");

        Assert.Equal(false, status.Single);
        Assert.Empty(sdk.Bridge.Calls);
    }

    [Fact]
    public void Exceptions_are_reported_once_however_often_consent_is_announced()
    {
        using var sdk = new SdkFixture();
        sdk.Host.Expect(LogType.Exception, "InvalidOperationException");
        sdk.Host.Expect(LogType.Error, "not an exception");
        sdk.Sdk.PrivacyPolicyStatus("true");
        // A second consent, in other letter case, must not hook up exception reporting again, or
        // the one exception below would be reported twice.
        sdk.Sdk.PrivacyPolicyStatus("TRUE");

        Log.Exception(new InvalidOperationException("broken: really"));
        Log.Error("not an exception");

        // Single proves two things: the repeated consent did not double the report, and the plain
        // error logged after the exception made none.
        var report = Assert.Single(sdk.Bridge.Calls, c => c.Method == "recordCustomException").Arguments;
        Assert.Equal("System.InvalidOperationException", report[0]);
        // The message has a colon of its own and must arrive whole, with the type's full name kept
        // apart from it.
        Assert.Equal("broken: really", report[1]);
    }

    [Fact]
    public void An_exception_logged_on_another_thread_is_reported_from_the_main_thread_at_the_next_frame()
    {
        using var sdk = new SdkFixture();
        sdk.Host.Expect(LogType.Exception, "TimeoutException");
        var reportedOn = new List<int>();
        // Notes the thread each report is made on, since the bridge call must come from the main
        // thread and not from the one that logged.
        sdk.Bridge.Called += method => { if (method == "recordCustomException") reportedOn.Add(Environment.CurrentManagedThreadId); };
        sdk.Sdk.PrivacyPolicyStatus("true");

        var worker = new Thread(() => Log.Exception(new TimeoutException("late: very")));
        worker.Start();
        worker.Join();
        // Join guarantees that the exception has been logged by now, so an empty list means the
        // report is waiting for the next frame.
        Assert.Empty(reportedOn);
        sdk.Host.Step();

        Assert.Equal([Environment.CurrentManagedThreadId], reportedOn);
    }

    /// <summary>
    /// The split is at the first colon, so "A: b: c" gives "A" and "b: c". Without a colon the name
    /// falls back to "Exception" and the whole message is the reason.
    /// </summary>
    [Theory]
    [InlineData("NullReferenceException: x", "NullReferenceException", "x")]
    [InlineData("no colon here", "Exception", "no colon here")]
    [InlineData("A: b: c", "A", "b: c")]
    public void Messages_split_into_a_name_and_a_reason(string message, string name, string reason) =>
        Assert.Equal([name, reason], ExceptionReports.GetMessageParts(message));

    [Fact]
    public void Stack_frames_keep_class_method_file_and_line()
    {
        var nl = Environment.NewLine;
        var withFiles = ExceptionReports.ParseStackTraceString($"Game.Level.Win (System.Int32 x) (at /a/b/Level.cs:42){nl}Game.Hud.Show () (at /<filename unknown>:0)");
        var without = ExceptionReports.ParseStackTraceString($"Game.Level.Win (int x){nl}Game.Hud.Show ()");

        Assert.Equal(["Game.Level", "Win", "Level.cs", "42"], withFiles[0].Values);
        Assert.Equal(["Game.Hud", "Show", "Game.Hud", "0"], withFiles[1].Values);
        // A frame with no "(at …)" part is filled in the same way: class name for the file, "0"
        // for the line.
        Assert.Equal(["Game.Level", "Win", "Game.Level", "0"], without[0].Values);
        // Text that has no frame in it gives an empty list and does not throw.
        Assert.Empty(ExceptionReports.ParseStackTraceString("nothing like a frame"));
    }

    [Fact]
    public void The_frame_rate_is_sampled_four_times_a_second_and_reported_every_ten()
    // The window's remainder carries over while its frames start again from nought, so a steady
    // 20 frames a second reads lower after the first window; the reports keep that way of counting.
    {
        using var sdk = new SdkFixture();

        // At 0.05 s a frame this is about 201 frames, just past the ten-second mark, so one report
        // is due and a second is far off.
        sdk.Host.StepSeconds(10.05f, 0.05f);

        // The argument is boxed, so this cast succeeds only if a double was sent; a float would
        // throw.
        var sent = (double)Assert.Single(sdk.Bridge.Calls, c => c.Method == "recordFPSValue").Arguments[0]!;
        Assert.Equal(16.8, sent);
        // Reporting empties the list, so at most a sample taken since then is left.
        Assert.True(sdk.Sdk.calculatedFPSList.Count <= 1);
    }

    [Fact]
    public void No_samples_means_no_frame_rate_report()
    {
        using var sdk = new SdkFixture();

        // With no samples there is nothing to average, and the report is left out rather than sent
        // as zero.
        sdk.Sdk.RecordFPSValue();

        Assert.Empty(sdk.Bridge.Calls);
    }

    /// <summary>
    /// The value is a pair of bits: 1 is content, 2 is ads, and 3 is both. A negative value means
    /// neither, although -1 has both bits set, so it has to be handled before the bits are read.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(3, true, true)]
    [InlineData(-1, false, false)]
    public void Consent_values_map_to_the_two_choices(int value, bool content, bool ads)
    {
        using var sdk = new SdkFixture();
        sdk.Bridge.Answers["getPrivValue"] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var settings = SdkFixture.Native.GetGDPRSettings();
        // Ads come first here, the reverse of the row's order. Saving must give back the number
        // that was read: content false and ads true make 2. The -1 row is left out because two
        // refusals save as 0.
        if (value >= 0) SdkFixture.Native.SetGDPRSettings(ads, content);

        Assert.Equal(content, settings["withPersonalisedContent"]);
        Assert.Equal(ads, settings["withPersonalisedAds"]);
        if (value >= 0) Assert.Equal(value, sdk.Bridge.Last("savePrivValue")[0]);
    }

    [Fact]
    public void Privacy_changes_are_tracked_with_their_location()
    {
        using var sdk = new SdkFixture();

        SdkFixture.Native.TrackPrivacyPolicyChanged(true, false, "StartScreen", true);

        // The event's data is compared as text, so the names and order of the JSON keys are part
        // of what is checked.
        Assert.Equal(["privacyChanged", "{\"personalizedAds\":true,\"personalizedContents\":false,\"location\":\"StartScreen\",\"acceptGDPR\":true}"], sdk.Bridge.Last("trackEvent"));
    }

    [Fact]
    public void Without_the_sdk_object_the_start_up_fails_with_its_message()
    {
        // A bare host without SdkFixture, so the scene has no object named HalvexSDK and reading
        // the property throws.
        using var host = new HeadlessHost();

        var error = Assert.Throws<NullReferenceException>(() => Halvex.MirnInstance);

        Assert.Equal("Could not find a gameobject in the scene named \"HalvexSDK\".", error.Message);
    }
}
