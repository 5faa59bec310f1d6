namespace Jestreel.Offline;

/// <summary>One achievement as the game-services console lists it.</summary>
public sealed record AchievementEntry(string Id, string Title);

/// <summary>What the local game services know: the game's achievements and its one leaderboard.</summary>
public static class GameServicesCatalogue
{
    public const string LeaderboardId = "jestreel_total_score";
    public const string LeaderboardTitle = "Total score";

    public static IReadOnlyList<AchievementEntry> Achievements { get; } =
    [
        new("jestreel_first_time", "First time"),
        new("jestreel_great_game", "Great game"),
        new("jestreel_game_completed_not", "Game completed (not)"),
        new("jestreel_me_goose_ta", "Me goose ta"),
        new("jestreel_no_secrets_left", "No secrets left"),
        new("jestreel_jr_loser", "Jr. loser"),
        new("jestreel_mr_loser", "Mr. loser"),
        new("jestreel_kwq_guru", "Guru"),
        new("jestreel_mini_games_master", "Minigames master"),
        new("jestreel_beach_lasagna", "Beach lasagna"),
        new("jestreel_gamer_gurl", "Gamer gurl"),
        new("jestreel_too_much_soda", "Too much soda"),
        new("jestreel_playing_with_toys", "Playing with toys"),
        new("jestreel_lemme_smash", "Lemme smash"),
        new("jestreel_git_gud", "Git gud"),
        new("jestreel_bottle_challenge", "Bottle challenge"),
        new("jestreel_gold_digger", "Gold digger"),
        new("jestreel_shine_bright", "Shine bright"),
        new("jestreel_chop_chopnt", "Chop chopn't"),
        new("jestreel_slowest_hands", "Slowest hands"),
        new("jestreel_see_you_later", "See you later"),
        new("jestreel_i_dont_feel_so_good", "I don't feel so good"),
        new("jestreel_get_velkared", "Get velkared"),
        new("jestreel_have_some_loops", "Have some loops"),
        new("jestreel_in_yo_face", "In yo face"),
        new("jestreel_whats_vostri", "What's vostri"),
        new("jestreel_for_ducks_sake", "For duck's sake"),
    ];
}
