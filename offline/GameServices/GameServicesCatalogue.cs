namespace Jestreel.Offline;

/// <summary>One achievement as the game-services console lists it.</summary>
public sealed record AchievementEntry(string Id, string Title);

/// <summary>What the local game services know: the game's achievements and its one leaderboard.</summary>
public static class GameServicesCatalogue
{
    public const string LeaderboardId = "jestreel.leaderboard.total_score";
    public const string LeaderboardTitle = "Total score";

    public static IReadOnlyList<AchievementEntry> Achievements { get; } =
    [
        new("jestreel.achievement.first_time", "First time"),
        new("jestreel.achievement.great_game", "Great game"),
        new("jestreel.achievement.game_completed_not", "Game completed (not)"),
        new("jestreel.achievement.me_goose_ta", "Me goose ta"),
        new("jestreel.achievement.no_secrets_left", "No secrets left"),
        new("jestreel.achievement.jr_loser", "Jr. loser"),
        new("jestreel.achievement.mr_loser", "Mr. loser"),
        new("jestreel.achievement.kwq_guru", "Guru"),
        new("jestreel.achievement.mini_games_master", "Minigames master"),
        new("jestreel.achievement.beach_lasagna", "Beach lasagna"),
        new("jestreel.achievement.gamer_gurl", "Gamer gurl"),
        new("jestreel.achievement.too_much_soda", "Too much soda"),
        new("jestreel.achievement.playing_with_toys", "Playing with toys"),
        new("jestreel.achievement.lemme_smash", "Lemme smash"),
        new("jestreel.achievement.git_gud", "Git gud"),
        new("jestreel.achievement.bottle_challenge", "Bottle challenge"),
        new("jestreel.achievement.gold_digger", "Gold digger"),
        new("jestreel.achievement.shine_bright", "Shine bright"),
        new("jestreel.achievement.chop_chopnt", "Chop chopn't"),
        new("jestreel.achievement.slowest_hands", "Slowest hands"),
        new("jestreel.achievement.see_you_later", "See you later"),
        new("jestreel.achievement.i_dont_feel_so_good", "I don't feel so good"),
        new("jestreel.achievement.get_velkared", "Get velkared"),
        new("jestreel.achievement.have_some_loops", "Have some loops"),
        new("jestreel.achievement.in_yo_face", "In yo face"),
        new("jestreel.achievement.whats_vostri", "What's vostri"),
        new("jestreel.achievement.for_ducks_sake", "For duck's sake"),
    ];
}
