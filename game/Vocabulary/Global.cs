using Vorrt;

/// <summary>The game's numbers, event names, stored keys and the two run-time choices of the level to play.</summary>
public static class Global
{
    public const int HINTS_FOR_AD = 1;
    public const int ZINTARS_FOR_AD = 25;
    public const int ZINTARS_FOR_EXTRA_LEVEL = 1000;
    public const int GEESE_FOR_SECRET_LEVEL = 5;
    public const int LEVELS_COUNT = 18;
    public const int LEVELS_AT_ONCE = 8;
    public const int MAX_BONUS_POINTS = 600;
    public const int BONUS_DECREASE_PER_SEC = 20;
    public const int MIN_SCORE_TO_DECREASE = 100;
    public const int RIGHT_CLICK_BONUS = 50;
    public const int WRONG_CLICK_PENALTY = 25;

    public const string GO_TO_CINEMA = "goToCinemaState";
    public const string WIN_DISPATCH_NAME = "gameplayWin";
    public const string LOSE_DISPATCH_NAME = "gameplayLose";
    public const string AGENT_WIN = "agent_win";
    public const string AGENT_LOSE = "agent_lose";
    public const string REFRESH_HUD = "refresh_hud";
    public const string LOGGED_IN = "logged_in";
    public const string HINT_USED = "hint_used";
    public const string HIDE_HINT = "hide_hint";
    public const string GOOD_MOVE = "good_move";
    public const string DUCK_SHOOT = "duck_shoot";
    public const string DUCK_ESCAPED = "duck_away";
    public const string MINIGAME_ANIMATION_FINISH = "minigame_animation_finish";
    public const string GAMEPLAY_LOST = "gameplay_lost";
    public const string WRONG_MOVE = "wrong_move";
    public const string MINIGAME_WON = "minigame_won";

    /// <summary>Added to a step's state name for every report that moves the step on without ending it.</summary>
    public const string PROGRESSED_SUFFIX = "Progressed";

    public const string HINTS_AVAILABLE = "hints_available";
    public const string ZINTARS_AMOUNT = "zintars_amount";
    public const string LAST_GAMEPLAY_SCORE = "last_gameplay_score";
    public const string LEVEL_SCORE_TITLE = "levelScore";
    public const string LEVEL_WON = "level_won";
    public const string LEVEL_LOST = "level_lost";
    public const string TEN_FAILS_LEVEL_INDEX = "ten_fails_level_index";
    public const string TEN_FAILS_COUNT = "ten_fails_count";
    public const string OUTSTANDING_PROGRESS = "outstanding_progress";
    public const string NEXT_LEVEL_NUMBER = "next_level_number";
    public const string GEESE_COLLECTED = "geese_collected";
    public const string IS_GEESE_COLLECTED_ON_LEVEL = "is_geese_collected_on_level";
    public const string MINIGAME_MEMORY_PLAYED = "minigame_memory_played";
    public const string MINIGAME_DUCKS_PLAYED = "minigame_ducks_played";
    public const string MINIGAME_HAMMER_PLAYED = "minigame_hammer_played";

    /// <summary>The 0-based index of the level to play.</summary>
    public static int LAST_CHOOSEN_LEVEL = 1;

    /// <summary>When set, the level page opens <see cref="LAST_CHOOSEN_LEVEL"/> as soon as it is entered.</summary>
    public static bool FROM_NEXT_LEVEL;

    static Global() => StaticState.Register(() =>
    {
        LAST_CHOOSEN_LEVEL = 1;
        FROM_NEXT_LEVEL = false;
    });

    /// <summary>A per-level key: the key text followed by the 0-based index in plain decimal (level_won3).</summary>
    public static string LevelKey(string key, int levelIndex) =>
        key + levelIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
