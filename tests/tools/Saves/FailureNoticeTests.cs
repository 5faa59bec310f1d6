/*
 * Spoils the settings files on disk, starts the whole game over them, and checks that the player
 * is told and that the best remaining copy is used. Each test first arranges the folder, usually
 * by running and closing a host or game, then opens a WholeGame on that folder and steps it until
 * the FailureNotice shows. Closing matters as much as opening, because changes not yet saved are
 * written then. Expected errors are registered with the host before the steps that follow.
 */
using Jestreel.Playtesting;
using Vorrt;

namespace Jestreel.Tools.Tests.Saves;

/// <summary>A failure that costs the player something is said on the screen they are on, in one sentence, and in the log.</summary>
public sealed class FailureNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so no case sees files left by
    /// another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-notice-").FullName;

    private string SettingsPath => Path.Combine(_folder, SettingsStore.FileName);

    [Theory]
    [InlineData("damaged", SettingsStore.OlderCopyNotice)]
    [InlineData("every copy damaged", SettingsStore.FreshStartNotice)]
    [InlineData("a folder in its place", SettingsStore.OlderCopyNotice)]
    public void Progress_that_could_not_be_read_is_said_on_screen_and_in_the_log(string damage, string sentence)
    {
        // Two saves are needed for an older copy to exist: level 1 is saved outright, and level 2
        // is left to the closing of the host.
        using (var host = new HeadlessHost(dataFolder: _folder))
        {
            Settings.SetInt("level", 1);
            Settings.Save();
            Settings.SetInt("level", 2);
        }
        if (damage == "a folder in its place")
        {
            File.Delete(SettingsPath);
            Directory.CreateDirectory(SettingsPath);
        }
        else
        {
            // "damaged" spoils only the newest file, so the older copy can still load. The other
            // row spoils every file in the folder, which leaves only a fresh start.
            foreach (var file in damage == "damaged" ? [SettingsPath] : Directory.GetFiles(_folder)) File.WriteAllBytes(file, [1, 2, 3]);
        }

        using var game = new WholeGame(_folder, contentRoot: RepositoryContent.Root);
        // A folder cannot be opened as a file and counts as unreadable, while three stray bytes
        // can be read but are not a valid save. The log words the two differently.
        game.Host.Expect(LogType.Error, damage == "a folder in its place" ? "couldn't be read" : "was damaged");
        game.Host.Expect(LogType.Error, "Told the player");
        game.Host.StepSeconds(1f);

        var notice = game.Host.Engine.Scenes.FindFirst<FailureNotice>(includeInactive: true);
        Assert.NotNull(notice);
        Assert.Equal(sentence, notice.Showing);
        Assert.Contains(game.Host.Logs, entry => entry.Text == "Told the player: " + sentence);
        // Pictures are kept only when the variable names a folder; otherwise nothing is written.
        if (Environment.GetEnvironmentVariable("JESTREEL_KEEP_SHOTS") is { } shots) game.Host.SavePng(Path.Combine(shots, $"notice-{damage}.png"));
    }

    [Fact]
    public void A_win_whose_save_fails_is_said_on_screen_and_kept_once_the_disk_takes_it()
    {
        var won = Global.LevelKey(Global.LEVEL_WON, 0);
        // A folder where the new file is to be written makes every save fail, as a full disk does.
        var blocker = Directory.CreateDirectory(SettingsPath + ".new");
        using (var game = new WholeGame(_folder, contentRoot: RepositoryContent.Root))
        {
            game.Host.Expect(LogType.Error, "couldn't be saved");
            // The blocking folder is already there when the game loads, so a read error is
            // expected besides the failed save.
            game.Host.Expect(LogType.Error, "couldn't be read");
            game.Host.Expect(LogType.Error, "Told the player");
            game.Host.StepSeconds(1f);
            WholeGame.Registry!.TryGet<Quorvin.IDataStore>()!.SetBool(won, true);
            game.Host.StepSeconds(1f);
            // The save is written in the background. Waiting for it makes the failure certain to
            // have happened, and the short step after it lets the notice appear.
            game.Host.Engine.Settings.WaitForWriter();
            game.Host.StepSeconds(0.1f);

            Assert.Equal(SettingsStore.CantSaveNotice, game.Host.Engine.Scenes.FindFirst<FailureNotice>(includeInactive: true)?.Showing);
            // Must go before the using block ends, because closing the game saves again and this
            // time has to succeed.
            blocker.Delete();
        }

        using var again = new WholeGame(_folder, contentRoot: RepositoryContent.Root);
        again.Host.StepSeconds(1f);
        // The default is false, so true can only have come from the disk.
        Assert.True(WholeGame.Registry!.TryGet<Quorvin.IDataStore>()!.GetBool(won, false));
    }

    [Fact]
    public void A_save_whose_checksum_holds_but_whose_entry_is_no_Base64_is_damage_and_the_kept_copy_loads()
    {
        var won = Global.LevelKey(Global.LEVEL_WON, 0);
        using (var game = new WholeGame(_folder, contentRoot: RepositoryContent.Root))
        {
            game.Host.StepSeconds(1f);
            var store = WholeGame.Registry!.TryGet<Quorvin.IDataStore>()!;
            store.SetBool(won, true);
            // Puts a save with the win alone on disk. The amount set next is written at closing,
            // so the newest file holds both entries and the older copy only the win.
            store.Synchronize();
            store.SetInt(Global.ZINTARS_AMOUNT, 10);
        }
        var text = File.ReadAllText(SettingsPath);
        // The file is one header line followed by the JSON, so the body starts after the first
        // line break.
        var body = text[(text.IndexOf('\n') + 1)..];
        var entries = System.Text.Json.Nodes.JsonNode.Parse(body)!.AsArray();
        Assert.Equal(2, entries.Count);
        foreach (var entry in entries) entry!["Value"] = "%%not Base64%%";
        body = entries.ToJsonString();
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        // The checksum is worked out afresh over the changed body, so it matches and the damage
        // can only be noticed when the entries are decoded. WriteAllText writes UTF-8 without a
        // byte order mark, the same bytes that were hashed.
        File.WriteAllText(SettingsPath, "jestreel-settings 1 " + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes)) + "\n" + body);

        using var again = new WholeGame(_folder, contentRoot: RepositoryContent.Root);
        again.Host.Expect(LogType.Error, "was damaged");
        again.Host.Expect(LogType.Error, "Told the player");
        again.Host.StepSeconds(1f);

        var kept = WholeGame.Registry!.TryGet<Quorvin.IDataStore>()!;
        Assert.True(kept.GetBool(won, false));
        // The amount was only in the newest file, so getting the default back shows that the older
        // copy was loaded.
        Assert.Equal(0, kept.GetInt(Global.ZINTARS_AMOUNT, 0));
        // The spoiled file is set aside under a new name, not deleted.
        Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"));
        Assert.Equal(SettingsStore.OlderCopyNotice, again.Host.Engine.Scenes.FindFirst<FailureNotice>(includeInactive: true)?.Showing);
    }

    /// <summary>
    /// Runs after the test's own using blocks have closed their games, so no late save meets a
    /// missing folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
