namespace Jestreel.Desktop.Tests;

public sealed class SingleInstanceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-lock-").FullName;

    [Fact]
    public void One_claim_per_data_folder_until_it_is_let_go()
    {
        var first = SingleInstance.Claim(Path.Combine(_folder, "data"));
        Assert.NotNull(first);
        Assert.Null(SingleInstance.Claim(Path.Combine(_folder, "data")));
        using (var elsewhere = SingleInstance.Claim(Path.Combine(_folder, "other")))
            Assert.NotNull(elsewhere);

        first.Dispose();

        using var again = SingleInstance.Claim(Path.Combine(_folder, "data"));
        Assert.NotNull(again);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
