/*
 * Pins the names and numbers that stored data, sound lookups and bus events rely on. Renaming a
 * member, reordering an enum or changing how a key is built fails here.
 */
using Quorvin;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Vocabulary;

public class VocabularyTests
{
    [Theory]
    [InlineData(Global.LEVEL_WON, 3, "level_won3")]
    [InlineData(Global.LEVEL_SCORE_TITLE, 16, "levelScore16")]
    [InlineData(Global.IS_GEESE_COLLECTED_ON_LEVEL, 0, "is_geese_collected_on_level0")]
    public void Per_level_keys_end_in_the_plain_zero_based_index(string key, int level, string expected) =>
        Assert.Equal(expected, Global.LevelKey(key, level));

    /// <summary>
    /// The numbers don't follow the names: LOSE_PATH_04_04 is 21 while LOSE_PATH_04_01 is 22.
    /// Sorting the members without explicit values would therefore change them.
    /// </summary>
    [Theory]
    [InlineData(GameplayStates.NONE, -1, "NONE")]
    [InlineData(GameplayStates.LOSE_PATH_03_03, 20, "LOSE_PATH_03_03")]
    [InlineData(GameplayStates.LOSE_PATH_04_04, 21, "LOSE_PATH_04_04")]
    [InlineData(GameplayStates.LOSE_PATH_04_01, 22, "LOSE_PATH_04_01")]
    [InlineData(GameplayStates.LOSE_PATH_04_05, 25, "LOSE_PATH_04_05")]
    public void States_keep_their_stored_values_and_travel_by_member_name(GameplayStates state, int value, string name)
    {
        Assert.Equal(value, (int)state);
        Assert.Equal(name, state.ToString());
    }

    [Fact]
    public void Sound_ids_are_the_enum_full_name_and_the_member()
    {
        Assert.Equal("Jestreel.SampleSounds/HINT_SOUND", Quorvin.SFX.SFXUtils.EnumToString(SampleSounds.HINT_SOUND));
        Assert.Equal("Jestreel.JestreelSounds/LEVEL4_SQUEEZE", Quorvin.SFX.SFXUtils.EnumToString(JestreelSounds.LEVEL4_SQUEEZE));
        Assert.Equal(139, Enum.GetValues<JestreelSounds>().Length);
        // LEVEL3_WRONGBOTTLE comes right after LEVEL18_SADCHARACTERS, 136 after 135, so these
        // values don't follow level order either.
        Assert.Equal(136, (int)JestreelSounds.LEVEL3_WRONGBOTTLE);
        Assert.Equal(135, (int)JestreelSounds.LEVEL18_SADCHARACTERS);
    }

    [Fact]
    public void A_chosen_level_travels_on_the_bus_with_its_index()
    {
        var bus = new EventDispatcher("app");
        LevelSelectorEvent? heard = null;
        // The cast gives null for another event type, so the null check below also proves that the
        // event arrived as a LevelSelectorEvent, within the Dispatch call.
        bus.Register(LevelSelectorEvent.LEVEL_SELECTED, e => heard = e as LevelSelectorEvent);

        bus.Dispatch(new LevelSelectorEvent(LevelSelectorEvent.LEVEL_SELECTED, 5, false, false));

        Assert.NotNull(heard);
        Assert.Equal("LEVEL_SELECTED", heard!.name);
        Assert.Equal(5, heard.levelIndex);
        Assert.False(heard.cancelable);
    }
}
