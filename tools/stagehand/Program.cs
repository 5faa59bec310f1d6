using System.Reflection;

namespace Stagehand;

/// <summary>One verb of stagehand; each lives in its own file and is found by reflection.</summary>
public interface ICommand
{
    string Name { get; }
    string Usage { get; }

    /// <summary>Runs the verb; the result is the process's exit code.</summary>
    int Run(IReadOnlyList<string> arguments);
}

/// <summary>Checks, draws and films the game's content without a window.</summary>
public static class Program
{
    /// <summary>
    /// Content names types of the game and its stand-ins; an assembly that no code touches is never
    /// loaded, so these are named here to be there when content is read.
    /// </summary>
    private static readonly System.Reflection.Assembly[] ContentAssemblies =
        [typeof(Global).Assembly, typeof(Jestreel.Offline.OfflineNativeSdk).Assembly];

    public static int Main(string[] args)
    {
        GC.KeepAlive(ContentAssemblies);
        var commands = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(ICommand).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
            .Select(t => (ICommand)Activator.CreateInstance(t)!)
            .OrderBy(c => c.Name, StringComparer.Ordinal)
            .ToArray();
        var command = args.Length > 0 ? commands.FirstOrDefault(c => c.Name == args[0]) : null;
        if (command is null)
        {
            Console.Error.WriteLine("usage: stagehand <command> ...");
            foreach (var c in commands) Console.Error.WriteLine($"  {c.Usage}");
            return 2;
        }
        return command.Run(args[1..]);
    }
}
