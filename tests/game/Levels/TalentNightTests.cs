/*
 * Plays level 9 on the stage that LevelTests provides and checks what ends up shown, heard,
 * unlocked and stored. Tests name their gestures by short words; PlayAll hands them on to Play,
 * which turns each into a drag, swipe or click on a piece under Stage/. The tests then step the
 * host's clock themselves, so an assertion looks at a chosen moment of the animation. The winning
 * story is spotlight to the wings, mask up, bouquet to Mabel; lighting the judges or clicking the
 * trampoline loses.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 9, played from its content by the pointer alone.</summary>
public sealed class TalentNightTests() : LevelTests("09-talent-night", 9, "Stage")
{
    /// <summary>One gesture of the player's, by name; the fumbled forms end in nothing happening.</summary>
    private void Play(string gesture)
    {
        // A word without a case becomes a click on the piece of that name, so "Trampoline" clicks
        // Stage/Trampoline; piece names must therefore match the content exactly. The drags and
        // swipes pass a pause of 0 and leave the waiting to PlayAll or to the test.
        switch (gesture)
        {
            case "wings": Stage.Play("drag Stage/Spotlight Stage/Wings", 0f); break;
            case "judges": Stage.Play("drag Stage/Spotlight Stage/Judges", 0f); break;
            // The drop point is an offset from where the spotlight stands, not a fixed place, so
            // the miss follows the piece if the content moves it. It has to stay clear of both the
            // wings and the judges.
            case "spotlight-missed": Stage.Host.Drag(At("Spotlight"), At("Spotlight") + new Vector2(-200f, 120f)); break;
            case "mask": Stage.Play("swipe Stage/Mask up", 0f); break;
            case "mask-down": Stage.Play("swipe Stage/Mask down", 0f); break;
            case "bouquet": Stage.Play("drag Stage/Bouquet Stage/Mabel", 0f); break;
            case "bouquet-missed": Stage.Host.Drag(At("Bouquet"), At("Bouquet") + new Vector2(-500f, 0f)); break;
            default: Stage.Click("Stage/" + gesture); break;
        }
    }

    private Vector2 At(string path) => Stage.Host.StagePointOf(Stage.Piece("Stage/" + path));

    private void PlayAll(string gestures, float pause) => Stage.PlayEach(Play, gestures, pause);

    [Theory]
    [InlineData("", 0.1f)]      // each move lands while the last one's motion still plays
    [InlineData("", 2.5f)]
    [InlineData("spotlight-missed mask-down bouquet-missed Heckler Trophy", 2.5f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        PlayAll(fumbles, 1f);
        // Checked before the hint is followed, so a fumble that took a step fails here and is not
        // hidden by the win.
        Assert.True(Stage.NoStepMade());

        var moves = Stage.PlayByHint(pause);
        // The ending needs time to play out: the poses, the stored score and the achievement are
        // read only after it.
        Stage.Host.StepSeconds(6f);

        Assert.Equal(["DRAG Spotlight Wings", "SWIPE Mask UP", "DRAG Bouquet Mabel"], moves);
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.SHINE_BRIGHT], Stage.Game.Services.Unlocked);
        Assert.False(Shown("Mask"));
        Assert.False(Shown("Shade"));
        Assert.True(Shown("BeamWings"));
        Assert.True(Shown("Judges/Cards"));
        Assert.True(Shown("Baron/Size/Cast/head/faces/furious"));
        Assert.True(Shown("Mabel/Size/Cast/head/faces/pleased"));
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL9_MUSIC", Stage.Game.Music);
    }

    [Theory]
    [InlineData("judges", 1.5f, "Judges/Dazzled")]
    [InlineData("Trampoline", 1.5f, "Torn")]
    [InlineData("wings Trampoline", 0.05f, "Torn")]      // while the light still swings
    [InlineData("wings mask Trampoline", 1.5f, "Torn")]  // unmasked, he is no better at bouncing
    [InlineData("wings mask Trampoline", 0.05f, "Torn")] // while the mask still flies
    [InlineData("spotlight-missed judges", 1.5f, "Judges/Dazzled")]
    public void A_losing_path_plays_its_gag_and_then_loses(string gestures, float pause, string lastPose)
    {
        PlayAll(gestures, pause);
        Stage.Host.StepSeconds(3f);
        Assert.True(Shown(lastPose));

        // The gag holds the stage: nothing else can be started while it plays, and the toys in it keep still.
        var trophy = Stage.Piece("Stage/Trophy").Transform.Position;
        // One move of the story, one losing move and both toys are tried, so the check covers more
        // than the piece that started the gag.
        Play("bouquet");
        Play("Trampoline");
        Play("Heckler");
        Play("Trophy");
        // After the same 0.2 seconds The_toys_react_and_change_nothing finds the trophy displaced,
        // so an unchanged position here means the click was ignored.
        Stage.Host.StepSeconds(0.2f);
        Assert.Equal(trophy, Stage.Piece("Stage/Trophy").Transform.Position);
        Stage.Host.StepSeconds(4f);
        // The heckler's thumbs belong to the trampoline ending: expected when the last pose is
        // Torn, absent after the judges are dazzled.
        Assert.Equal(lastPose == "Torn", Shown("Heckler/Thumbs"));
        Stage.AssertLost();
        Assert.False(Shown("Cheer"));
        // The mask stays on unless the gestures took it off: "wings Trampoline" expects it shown,
        // "wings mask Trampoline" expects it gone.
        Assert.Equal(!gestures.Contains("mask", StringComparison.Ordinal), Shown("Mask"));
        Assert.Empty(Stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_light_turned_on_the_wing_shows_who_really_sings()
    {
        Assert.False(Shown("Singing"));
        Assert.True(Shown("Shade"));

        Play("wings");
        Stage.Host.StepSeconds(2f);

        Assert.True(Shown("Singing"));
        Assert.False(Shown("Shade"));
        Assert.False(Shown("BeamTenor"));
        var lamp = Stage.Piece("Stage/Spotlight").Transform;
        Assert.Equal(new Vector2(0.4f, -3.7f), (Vector2)lamp.LocalPosition);
        // The lamp must have turned as well as moved; the range leaves room for small changes of
        // aim.
        Assert.InRange(lamp.EulerAngles.Z, 50f, 75f);
        Assert.Equal("Mask", Stage.Level.currentHintData.agentObject!.Name);
    }

    /// <summary>Before the real voice is found the mask never gapes; after it, its corner rides up over the whiskers every few seconds.</summary>
    [Fact]
    public void Once_the_real_voice_is_found_the_slipping_mask_shows_the_face_under_it_again_and_again()
    {
        // Counts openings, not open frames: a frame adds one only if the gap is open now and was
        // shut the frame before. Shut, open, open, shut, open gives 2. The scale limit of 0.9
        // leaves out a gap that is still growing or shrinking.
        int Gapes(float seconds)
        {
            var (count, open) = (0, false);
            for (var frame = 0; frame < seconds / HeadlessHost.FrameSeconds; frame++)
            {
                Stage.Host.Step();
                var now = Stage.Piece("Stage/Mask/Slip/Gap").ActiveInHierarchy && Stage.Piece("Stage/Mask/Slip/Gap").Transform.LocalScale.X > 0.9f;
                if (now && !open) count++;
                open = now;
            }
            return count;
        }

        Assert.Equal(0, Gapes(8f));
        Play("wings");
        Assert.InRange(Gapes(8f), 2, 3);
        // The gaping mask is only a sign to the player; the hint still waits for the swipe.
        Assert.Equal("Mask", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void A_drop_short_of_any_target_puts_the_lamp_back_and_changes_nothing()
    {
        // Taken before the drag, since the lamp must return to exactly this place.
        var home = Stage.Piece("Stage/Spotlight").Transform.Position;

        Play("spotlight-missed");
        Stage.Host.StepSeconds(1f);

        Assert.Equal(home, Stage.Piece("Stage/Spotlight").Transform.Position);
        Assert.True(Shown("BeamTenor"));
        Assert.False(Stage.Level.levelFinished);
        Assert.Equal("Spotlight", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        var trophy = Stage.Piece("Stage/Trophy").Transform.Position;
        Play("Heckler");
        Play("Trophy");
        Stage.Host.StepSeconds(0.2f);
        Assert.True(Shown("Heckler/Thumbs"));
        Assert.NotEqual(trophy, Stage.Piece("Stage/Trophy").Transform.Position);

        Stage.Host.StepSeconds(1.5f);
        Assert.False(Shown("Heckler/Thumbs"));
        // A distance, not equality: the trophy may come to rest slightly off its old place, but
        // must not wander.
        Assert.True(Vector3.Distance(trophy, Stage.Piece("Stage/Trophy").Transform.Position) < 0.5f, "the trophy rattles where it stands");
        Stage.AssertStoryUntouched("Spotlight");
    }

    [Fact]
    public void The_goose_in_the_tuba_is_found_once_and_flies_off() => Stage.AssertTheGooseIsFoundOnce("Stage/Goose");

    [Theory]
    [InlineData("Heckler wings mask bouquet", "BOO CHEERING LIGHTMOVE MASKOFF MUSIC")]
    [InlineData("judges", "BLIND LIGHTMOVE MUSIC SAD")]
    [InlineData("Trampoline", "BOO JUMP MUSIC")]
    public void Each_path_plays_its_own_sounds(string gestures, string sounds)
    {
        PlayAll(gestures, 1f);
        // Sounds of the ending come after the last gesture, so the list is compared only once they
        // have had time to play.
        Stage.Host.StepSeconds(4f);

        LevelStory.AssertHeard(Prefix, sounds);
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach() =>
        Stage.AssertOneFaceEach("Stage/Zint/Size/Cast/head/faces", "Stage/Baron/Size/Cast/head/faces", "Stage/Mabel/Size/Cast/head/faces");
}
