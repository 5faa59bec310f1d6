/*
 * Builds a throwaway content folder that the playtest tools can load like the game's own. The
 * constructor writes the level, its art and an empty components provider under a unique Root, and
 * tests pass Root on to the tool they try. A test may hand in altered level text or add files with
 * Write before loading. Dispose removes the whole folder, so whatever plays from it should be
 * disposed first.
 */
namespace Jestreel.Tools.Tests.Playtest;

/// <summary>
/// A content folder with one small level, "levels/03-kitchen": the winning path clicks the lamp, holds
/// the kettle and drops the bone in the bowl; one losing path drops the bone in the bin, another
/// swipes the cat off to the left. Each gesture is played once across the paths.
/// </summary>
public sealed class FixtureLevel : IDisposable
{
    /// <summary>
    /// Must agree with the "03-" of the folder the constructor writes. Stored keys count from zero,
    /// so this level's win is kept under "level_won2".
    /// </summary>
    public const int Number = 3;

    /// <summary>
    /// The group ids are what the level's sprites name after the "#". Each collider in the level is
    /// its shape's size divided by 100: the lamp's radius of 60 gives 1.2 by 1.2, the bin's 120 by
    /// 160 gives 1.2 by 1.6.
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080" viewBox="0 0 1920 1080">
          <rect width="1920" height="1080" fill="#f3ead8"/>
          <g id="lamp"><circle cx="300" cy="300" r="60" fill="#f2c230"/></g>
          <g id="kettle"><rect x="560" y="240" width="120" height="120" rx="20" fill="#c8453a"/></g>
          <g id="bone"><rect x="900" y="700" width="120" height="60" rx="25" fill="#ffffff" stroke="#333" stroke-width="6"/></g>
          <g id="bowl"><rect x="1400" y="260" width="160" height="80" rx="30" fill="#3a6fc8"/></g>
          <g id="bin"><rect x="1400" y="700" width="120" height="160" fill="#777777"/></g>
          <g id="cat"><circle cx="300" cy="760" r="70" fill="#e58a2e"/></g>
        </svg>
        """;

    /// <summary>
    /// Tests depend on this exact text: they pick paths by position (WIN 0, LOSE_1 1, LOSE_2 2) and
    /// rewrite pieces of it by plain string matching, spaces and line ends included. The bone
    /// serves two paths, and its drop on the bowl or the bin decides which one advances. Bowl and
    /// Bin carry no ScenarioAgent because they are only drop targets. It is a constant so that it
    /// can be the constructor's default argument.
    /// </summary>
    public const string Level = """
        template:
          name: Level
          components:
            - LevelController:
                componentProvider: data/components.yaml
                levelMusic: LEVEL1_MUSIC
                scenarios:
                  - scenarioPath: WIN
                    scenarioElements:
                      - state: WIN_PATH_01
                        sourceObjects: [{ sourceObject: ./Lamp, operation: CLICK }]
                      - state: WIN_PATH_02
                        sourceObjects: [{ sourceObject: ./Kettle, operation: HOLD }]
                      - state: WIN
                        sourceObjects: [{ sourceObject: ./Bone, operation: DRAG, targetObject: ./Bowl }]
                  - scenarioPath: LOSE_1
                    scenarioElements:
                      - state: LOSE
                        sourceObjects: [{ sourceObject: ./Bone, operation: DRAG, targetObject: ./Bin }]
                  - scenarioPath: LOSE_2
                    scenarioElements:
                      - state: LOSE
                        sourceObjects: [{ sourceObject: ./Cat, operation: SWIPE }]
          children:
            - name: Lamp
              components:
                - SpriteRenderer: { sprite: levels/03-kitchen/art.svg#lamp }
                - BoxCollider2D: { size: [1.2, 1.2], enabled: false }
                - ScenarioAgent: { componentProvider: data/components.yaml, clicksNeeded: 2 }
            - name: Kettle
              components:
                - SpriteRenderer: { sprite: levels/03-kitchen/art.svg#kettle }
                - BoxCollider2D: { size: [1.2, 1.2], enabled: false }
                - ScenarioAgent: { componentProvider: data/components.yaml, holdTimeToReach: 0.5 }
            - name: Bone
              components:
                - SpriteRenderer: { sprite: levels/03-kitchen/art.svg#bone }
                - BoxCollider2D: { size: [1.2, 0.6], isTrigger: true, enabled: false }
                - ScenarioAgent: { componentProvider: data/components.yaml }
            - name: Bowl
              components:
                - SpriteRenderer: { sprite: levels/03-kitchen/art.svg#bowl }
                - BoxCollider2D: { size: [1.6, 0.8], enabled: false }
            - name: Bin
              components:
                - SpriteRenderer: { sprite: levels/03-kitchen/art.svg#bin }
                - BoxCollider2D: { size: [1.2, 1.6], enabled: false }
            - name: Cat
              components:
                - SpriteRenderer: { sprite: levels/03-kitchen/art.svg#cat }
                - BoxCollider2D: { size: [1.4, 1.4], enabled: false }
                - ScenarioAgent: { componentProvider: data/components.yaml, swipeDirection: LEFT }
        """;

    /// <param name="level">The level's text, when a test wants it changed.</param>
    public FixtureLevel(string level = Level)
    {
        Write("levels/03-kitchen/level.yaml", level);
        Write("levels/03-kitchen/art.svg", Art);
        // The level and its agents name this path as their componentProvider, so it has to exist
        // even with nothing in it.
        Write("data/components.yaml", "asset:\n  ComponentsProvider: {}\n");
    }

    /// <summary>
    /// Set before the constructor's body runs, which Write relies on. The new GUID keeps tests that
    /// run at the same time out of each other's folders.
    /// </summary>
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "jestreel-playtest-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The path is relative to Root; missing folders are created and an existing file is
    /// overwritten.
    /// </summary>
    public void Write(string path, string text)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    /// <summary>
    /// Also deletes what a test put under Root, such as film sheets or a second level.
    /// </summary>
    public void Dispose() => Directory.Delete(Root, recursive: true);
}
