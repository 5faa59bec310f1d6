/*
 * Checks the time helpers: splitting seconds into parts, converting timestamps, picking the
 * earlier date, sampling the frame time and converting between local time and UTC. The splitting
 * and timestamp tests are pure calculations that need no engine. The frame and zone tests first
 * build a host or an engine, because those helpers read its clock. The zone test also swaps the
 * shared log output and puts it back.
 */
using Vorrt;

namespace Quorvin.Runtime.Tests.Scheduling;

public class TimeUtilsTests
{
    /// <summary>
    /// An input of 30 seconds shows one minute instead of none, yet 119 stays at one, so this is
    /// not general rounding up, and 0 stays zero. 90061 is 86400 + 3600 + 60 + 1, one of each part
    /// with the last second dropped.
    /// </summary>
    [Theory]
    [InlineData(30L, 0L, 0L, 1L)]
    [InlineData(0L, 0L, 0L, 0L)]
    [InlineData(119L, 0L, 0L, 1L)]
    [InlineData(3600L, 0L, 1L, 0L)]
    [InlineData(90061L, 1L, 1L, 1L)]
    public void Days_hours_and_minutes_count_a_begun_last_minute_as_one(long input, long days, long hours, long minutes)
    {
        TimeUtils.SplitToalSecondsToDaysHoursAndMinutes(input, out var d, out var h, out var m);
        Assert.Equal((days, hours, minutes), (d, h, m));
    }

    /// <summary>
    /// 90061 seconds are 25 hours, 1 minute and 1 second. For -61, integer division truncates
    /// toward zero, so the hours are 0 and the minute and second both come out as -1.
    /// </summary>
    [Theory]
    [InlineData(90061L, 25L, 1L, 1L)]
    [InlineData(-61L, 0L, -1L, -1L)]
    public void Hours_are_not_wrapped_at_a_day_and_negative_parts_keep_the_sign(long input, long hours, long minutes, long seconds)
    {
        TimeUtils.SplitTotalSecondsToHoursMinutesAndSeconds(input, out var h, out var m, out var s);
        Assert.Equal((hours, minutes, seconds), (h, m, s));
        TimeUtils.SplitToalSecondsToDaysHoursMinutesAndSeconds(input, out var d, out h, out _, out _);
        // The day split must agree with the hour split: 25 hours become day 1 and hour 1.
        Assert.Equal((input / 86400, hours % 24), (d, h));
    }

    /// <summary>
    /// 0.0005 seconds is half a millisecond and goes to 1, or to -1 when negative; rounding halves
    /// to even would give 0 for both.
    /// </summary>
    [Theory]
    [InlineData(0.0005, 1)]
    [InlineData(0.0004, 0)]
    [InlineData(-0.0005, -1)]
    [InlineData(1.5, 1500)]
    public void A_timestamp_is_rounded_to_whole_milliseconds_halves_away_from_zero(double seconds, int milliseconds)
    {
        Assert.Equal(TimeUtils.UNIX_EPOCH_BEGIN.AddMilliseconds(milliseconds), TimeUtils.DateTimeFromTimestampInSeconds(seconds));
        Assert.Equal(TimeUtils.UNIX_EPOCH_BEGIN.AddMilliseconds(milliseconds), TimeUtils.DateTimeFromTimestampInMiliseconds(seconds * 1000));
    }

    [Fact]
    public void Timestamps_go_both_ways_and_bad_ones_are_refused()
    {
        var date = new DateTime(2024, 3, 5, 14, 7, 9, 250, DateTimeKind.Utc);
        Assert.Equal(date, TimeUtils.DateTimeFromTimestampInMiliseconds(TimeUtils.DateTimeToTimestampInMiliseconds(date)));
        // The cast to long drops the fraction of a second, so the date comes back without its 250
        // milliseconds.
        Assert.Equal(date.AddMilliseconds(-250), TimeUtils.DateTimeFromTimestampInSeconds((long)TimeUtils.DateTimeToTimestampInSeconds(date)));
        Assert.Throws<ArgumentException>(() => TimeUtils.DateTimeFromTimestampInSeconds(double.NaN));
        // This many seconds after the epoch lies beyond the year 9999, the last that DateTime can
        // hold. ThrowsAny also accepts types derived from ArgumentException, which Throws would
        // not.
        Assert.ThrowsAny<ArgumentException>(() => TimeUtils.DateTimeFromTimestampInSeconds(3e11));
    }

    [Fact]
    public void GetSmaller_prefers_the_second_of_equals_and_takes_the_one_present()
    {
        DateTime? a = new DateTime(2020, 1, 1);
        DateTime? b = new DateTime(2020, 1, 1);
        Assert.Equal(b, TimeUtils.GetSmaller(a, b));
        // Null means absent, not earliest, so the other date wins; only two nulls give null.
        Assert.Equal(a, TimeUtils.GetSmaller(a, null));
        Assert.Null(TimeUtils.GetSmaller(null, null));
        Assert.Equal(new DateTime(2019, 1, 1), TimeUtils.GetSmaller(a, new DateTime(2019, 1, 1)));
    }

    [Fact]
    public void The_frame_time_is_sampled_once_a_frame()
    {
        using var host = new HeadlessHost();
        host.Step();
        var first = TimeUtils.CurrentFrameTime;
        // Advancing the clock without a step must not show in the frame time; the next step then
        // picks up these five seconds plus its own frame length.
        host.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(first, TimeUtils.CurrentFrameTime);
        host.Step();
        Assert.Equal(first.AddSeconds(5 + HeadlessHost.FrameSeconds), TimeUtils.CurrentFrameTime, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void Local_conversions_follow_the_clock_zone_and_report_a_skipped_hour()
    {
        // The zone is one hour ahead of UTC, with one more hour from 30 March 02:00 to 26 October
        // 03:00. Clocks jump from 02:00 to 03:00 on 30 March, so 02:30 that day does not exist.
        // January lies outside the period, hence 12:00 UTC is 13:00 local.
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(1), "test", "test", "test",
            [TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 30),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 26))]);
        var errors = new List<string>();
        var folder = Directory.CreateTempSubdirectory("zoned-").FullName;
        // Declared before the engine so that it is disposed after it; the folder is deleted only
        // once the engine has shut down.
        using var cleanup = new FolderCleanup(folder);
        using var engine = new Engine(new EngineOptions { WallClock = new ZonedClock(zone), DataFolder = folder });
        var previous = Log.Output;
        Log.Output = entry => errors.Add(entry.Text);
        var utc = new DateTime(2024, 1, 10, 12, 0, 0, DateTimeKind.Utc);
        Assert.Equal(new DateTime(2024, 1, 10, 13, 0, 0), TimeUtils.ConvertUTCToLocal(utc));
        Assert.Equal(utc, TimeUtils.ConvertLocalToUTC(new DateTime(2024, 1, 10, 13, 0, 0, DateTimeKind.Local)));

        var skipped = new DateTime(2024, 3, 30, 2, 30, 0);
        // A time that does not exist is returned unchanged, and the failure is reported through
        // the log instead of an exception.
        Assert.Equal(skipped, TimeUtils.ConvertLocalToUTC(skipped));
        Log.Output = previous;
        Assert.Equal(["Can't convert time from local to UTC: 03/30/2024 02:30:00"], errors);
    }

    private sealed class FolderCleanup(string folder) : IDisposable
    {
        public void Dispose() => Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Only the zone is replaced; the current time still comes from the base class, which does not
    /// matter as the test passes fixed dates.
    /// </summary>
    private sealed class ZonedClock(TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;
    }
}
