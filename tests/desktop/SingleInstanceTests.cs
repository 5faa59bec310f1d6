/*
 * Checks that SingleInstance.Claim allows one holder per data folder and that disposing the holder
 * frees the folder for the next claim. A refused claim returns null either way; its out value
 * tells the cases apart, null for a folder in use and a text for one that cannot be written.
 */
namespace Jestreel.Desktop.Tests;

public sealed class SingleInstanceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-lock-").FullName;

    [Fact]
    public void One_claim_per_data_folder_until_it_is_let_go()
    {
        // Held without a using, because the test lets go of it midway and the claims before that
        // must meet a live holder.
        var first = SingleInstance.Claim(Path.Combine(_folder, "data"), out _);
        Assert.NotNull(first);
        Assert.Null(SingleInstance.Claim(Path.Combine(_folder, "data"), out var unwritable));
        Assert.Null(unwritable);
        using (var elsewhere = SingleInstance.Claim(Path.Combine(_folder, "other"), out _))
            Assert.NotNull(elsewhere);

        first.Dispose();

        using var again = SingleInstance.Claim(Path.Combine(_folder, "data"), out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_apart_from_one_in_use()
    {
        // A file where a folder should be can't be written by anyone, root included.
        var blocked = Path.Combine(_folder, "blocked");
        File.WriteAllText(blocked, "");

        Assert.Null(SingleInstance.Claim(Path.Combine(blocked, "data"), out var unwritable));
        Assert.False(string.IsNullOrEmpty(unwritable));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
