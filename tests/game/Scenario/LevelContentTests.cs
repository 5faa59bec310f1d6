/*
 * Plays a level that exists only as YAML text, to show that content alone can wire a level
 * controller, its agents and their drop targets. The test writes the text into a temporary content
 * root, starts the fixture on that root, loads and instantiates the level, then plays it by
 * pointer. The order matters: the files must exist before loading, and the component registry must
 * be set before the level is instantiated.
 */
using Vorrt;

namespace Jestreel.Tests.Scenario;

public class LevelContentTests
{
    /// <summary>
    /// Bone is the source of both the winning and the losing drag, so the drop target decides: Bowl
    /// at (900, 500) wins, Bin at (900, 200) loses. The colliders start disabled, so the level has
    /// to arm what the player may touch.
    /// </summary>
    private const string Template = """
        template:
          name: Level
          components:
            - LevelController:
                componentProvider: data/components.yaml
                levelMusic: LEVEL2_MUSIC
                scenarios:
                  - scenarioPath: WIN
                    scenarioElements:
                      - state: WIN_PATH_01
                        sourceObjects: [{ sourceObject: ./Lamp, operation: CLICK }]
                      - state: WIN
                        achievementCompleted: GAMER_GURL
                        sourceObjects: [{ sourceObject: ./Bone, operation: DRAG, targetObject: ./Bowl }]
                  - scenarioPath: LOSE_1
                    scenarioElements:
                      - state: LOSE
                        sourceObjects: [{ sourceObject: ./Bone, operation: DRAG, targetObject: ./Bin }]
          children:
            - name: Lamp
              position: [300, 500]
              components:
                - BoxCollider2D: { size: [100, 100], enabled: false }
                - ScenarioAgent: { componentProvider: data/components.yaml }
            - name: Bone
              position: [300, 200]
              components:
                - BoxCollider2D: { size: [100, 100], isTrigger: true, enabled: false }
                - ScenarioAgent: { componentProvider: data/components.yaml, disableOnFinish: true }
            - name: Bowl
              position: [900, 500]
              components:
                - BoxCollider2D: { size: [100, 100], enabled: false }
            - name: Bin
              position: [900, 200]
              components:
                - BoxCollider2D: { size: [100, 100], enabled: false }
        """;

    [Fact]
    public void A_level_from_content_is_won_by_a_click_and_a_drop_on_the_right_target()
    {
        var root = Path.Combine(Path.GetTempPath(), "jestreel-level-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "levels"));
        Directory.CreateDirectory(Path.Combine(root, "data"));
        File.WriteAllText(Path.Combine(root, "levels", "lamp.yaml"), Template);
        File.WriteAllText(Path.Combine(root, "data", "components.yaml"), "asset:\n  ComponentsProvider: {}\n");
        try
        {
            using var game = new LevelFixture(contentRoot: root);
            // The YAML holds an empty provider, so the fixture's registry goes in here, before
            // Instantiate creates the objects that refer to it.
            Resources.Load<ComponentsProvider>("data/components")!.components = game.Registry;
            Global.LAST_CHOOSEN_LEVEL = 1;
            var level = SceneObject.Instantiate(Resources.Load<SceneObject>("levels/lamp")!);
            game.Host.Step();

            game.Host.Click(new Vector2(300, 500));
            var bone = level.Transform.Find("Bone")!.SceneObject;
            game.DragTo(bone.GetComponent<ScenarioAgent>()!, new Vector2(900, 500));

            Assert.Equal("Jestreel.JestreelSounds/LEVEL2_MUSIC", game.Music);
            Assert.Equal(1, game.Bus.Count("gameplayWin"));
            Assert.Equal(0, game.Bus.Count("gameplayLose"));
            Assert.Equal([Achievements.GAMER_GURL], game.Services.Unlocked);
            // Bone is switched off because its agent sets disableOnFinish.
            Assert.False(bone.ActiveSelf);
            Assert.True(game.Store.GetBool("level_won1", false));
        }
        finally
        {
            // The fixture is declared inside the try block, so it is disposed before its content
            // root is deleted, even when an assertion fails.
            Directory.Delete(root, recursive: true);
        }
    }
}
