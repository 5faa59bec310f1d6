/*
 * Checks how a scene's services enter the shared registry when their registerer becomes active and
 * leave it when the registerer is destroyed. Scene builds such a registerer around the services it
 * is given, and the tests look the services up in the fixture's registry. The provider's own
 * forwarding is checked separately.
 */
using Vorrt;

namespace Jestreel.Tests.Services;

public class GameComponentRegistererTests
{
    private sealed class Jukebox : Behaviour;

    private sealed class Scoreboard : Behaviour;

    /// <summary>
    /// The holder stays inactive until the provider and the services are set, because the
    /// registerer does its work on activation and fails without a provider.
    /// </summary>
    private static GameComponentRegisterer Scene(LevelFixture game, params Behaviour[] services)
    {
        var holder = new SceneObject("Services");
        holder.SetActive(false);
        var registerer = holder.AddComponent<GameComponentRegisterer>();
        registerer.componentProvider = game.Provider;
        registerer.components.AddRange(services);
        holder.SetActive(true);
        return registerer;
    }

    private static T Service<T>() where T : Behaviour, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    [Fact]
    public void The_first_scene_to_register_a_type_keeps_it_until_it_goes()
    {
        using var game = new LevelFixture();
        var first = Service<Jukebox>();
        var second = Service<Jukebox>();
        var board = Service<Scoreboard>();

        var older = Scene(game, first);
        var newer = Scene(game, second, board);
        Assert.Same(first, game.Registry.Get<Jukebox>());
        // The Jukebox slot was already taken, so the newer registerer records the board alone as
        // its own.
        Assert.Equal([board], newer.assignedComponents);

        // A registerer withdraws only what it assigned: the board goes, while the first jukebox
        // stays until the older one is destroyed. The step lets the destruction take effect.
        EngineObject.Destroy(newer.SceneObject);
        game.Host.Step();
        Assert.Same(first, game.Registry.Get<Jukebox>());
        Assert.Null(game.Registry.TryGet<Scoreboard>());

        EngineObject.Destroy(older.SceneObject);
        game.Host.Step();
        Assert.Null(game.Registry.TryGet<Jukebox>());
    }

    [Fact]
    public void A_registerer_without_a_provider_fails_naming_it()
    {
        using var game = new LevelFixture();
        // Announced before the activation that raises it, so the host does not count it as an
        // unexpected error.
        game.Host.Expect(LogType.Exception, "componentProvider");
        var holder = new SceneObject("Services");
        holder.SetActive(false);
        holder.AddComponent<GameComponentRegisterer>();

        holder.SetActive(true);

        Assert.Contains(game.Host.Logs, e => e.Type == LogType.Exception && e.Text.Contains("componentProvider", StringComparison.Ordinal));
    }

    [Fact]
    public void The_provider_forwards_to_the_registry_it_holds()
    {
        using var game = new LevelFixture();
        var board = Service<Scoreboard>();

        // Registered under the base type, so it is a lookup by Behaviour that finds it.
        game.Provider.Register(board, [typeof(Behaviour)]);
        Assert.Same(board, game.Registry.Get<Behaviour>());
        game.Provider.Unregister(board);
        Assert.Null(game.Registry.TryGet<Scoreboard>());
    }
}
