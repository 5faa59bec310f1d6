/*
 * Checks the goose a player can find once per level: what a tap stores and announces, and how the
 * goose then leaves the screen. The Goose helper builds a clickable goose and hands it the
 * fixture's store, sound and bus through InitGoose. The tests tap it and read the results back
 * from those same objects.
 */
using Vorrt;

namespace Jestreel.Tests.Goose;

public class GooseTests
{
    private static GooseToCollect Goose(LevelFixture game, int level)
    {
        var canvas = Screens.Canvas();
        var image = Screens.Ui<Image>(canvas, 600f, 400f, 80f, 80f, "Goose");
        // The object stays off until its sprite, feathers, speed and button are in place, and
        // InitGoose follows only after a step of the host.
        image.SceneObject.SetActive(false);
        var goose = image.SceneObject.AddComponent<GooseToCollect>();
        goose.FoundDuckSprite = Sprite.Create(new Texture2D(8, 6));
        goose.midAnimationObject = Screens.Part("Feathers");
        goose.midAnimationObject.SetActive(false);
        goose.speed = 400f;
        Screens.Bind(image.SceneObject.AddComponent<Button>(), goose, nameof(GooseToCollect.OnClick));
        image.SceneObject.SetActive(true);
        game.Host.Step();
        Screens.KnowSampleSounds(game.Sound);
        goose.InitGoose(game.Store, level, game.Sound, game.Bus);
        return goose;
    }

    /// <summary>
    /// A missing count is read as zero, so the first goose gives 1. Only the step from 4 to 5
    /// unlocks the achievement; going from 5 to 6 does not unlock it again.
    /// </summary>
    [Theory]
    [InlineData(null, 1, false)]
    [InlineData(3, 4, false)]
    [InlineData(4, 5, true)]
    [InlineData(5, 6, false)]
    public void The_first_tap_records_the_goose_for_its_level_and_the_fifth_unlocks_the_achievement(int? before, int after, bool unlocks)
    {
        using var game = new LevelFixture();
        if (before is { } count) game.Store.SetInt("geese_collected", count);
        var goose = Goose(game, 7);

        game.Host.Click(goose.SceneObject);

        Assert.True(goose.Found);
        Assert.True(game.Store.GetBool("is_geese_collected_on_level7", false));
        Assert.Equal(after, game.Store.GetInt("geese_collected", 0));
        Assert.Equal(unlocks ? [Achievements.ME_GOOSE_TA] : [], game.Services.Unlocked);
        Assert.Equal(["refresh_hud"], game.Bus.Heard);
    }

    [Fact]
    public void A_found_goose_spins_off_to_the_middle_and_is_replaced_there_while_a_second_tap_only_refreshes()
    {
        using var game = new LevelFixture();
        var goose = Goose(game, 2);
        game.Host.Click(goose.SceneObject);
        // The second tap calls the handler directly, so it arrives even if the button no longer
        // takes clicks. The count stays at 1 but refresh_hud is sent again.
        goose.OnClick();

        Assert.Equal(1, game.Store.GetInt("geese_collected", 0));
        Assert.Equal(2, game.Bus.Count("refresh_hud"));
        game.Host.StepSeconds(5f);

        Assert.False(goose.SceneObject.ActiveSelf);
        Assert.True(goose.midAnimationObject!.ActiveSelf);
        Assert.Equal(1, Screens.Playing(SampleSounds.GOOSE_SOUND));
        var found = goose.GetComponent<Image>()!;
        Assert.Same(goose.FoundDuckSprite, found.Sprite);
        // The image was built 80 wide, so a width equal to the sprite's own shows that it was
        // resized along with the change of picture.
        Assert.Equal(goose.FoundDuckSprite!.StageBounds.Width, found.RectTransform.Rect.Width, 3);
    }
}
