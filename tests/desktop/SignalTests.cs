namespace Jestreel.Desktop.Tests;

/// <summary>Every signal that asks a program to end lets the game finish its frame and write its last save.</summary>
public sealed class SignalTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-signal-").FullName;

    private string DataHome => Path.Combine(_folder, "data");

    [DisplayTheory]
    [InlineData(1)] // SIGHUP: the terminal it was started from closed
    [InlineData(3)] // SIGQUIT
    [InlineData(15)] // SIGTERM
    public void A_signal_right_after_the_privacy_answer_ends_the_game_as_a_quit_does_and_keeps_the_answer(int signal)
    {
        using var display = VirtualDisplay.Start();
        using var game = DesktopProgram.Start(display.Name, DataHome, _folder);
        PrivacyScreen.Accept(display, game, Patience);
        // Sooner than the game writes by itself: only the save at quitting keeps what the answer changed.
        game.Signal(signal);

        Assert.True(game.WaitForExit(Patience), $"The program did not end after signal {signal}.");
        Assert.True(game.ExitCode == 0, $"Exit {game.ExitCode} after signal {signal}.\n{game.Errors}");
        Assert.True(PrivacyScreen.Loaded(Path.Combine(DataHome, Program.Title)).Consent > 0, "The answer was not kept.");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
