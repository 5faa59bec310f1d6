namespace Vorrt;

/// <summary>What a host gives the engine: clocks, a seed, folders and the outside world.</summary>
public sealed record EngineOptions
{
    /// <summary>The wall clock; the headless host's moves with the frames.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = 1;

    /// <summary>Where settings, saves and logs go.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The file operations of settings saves; tests put failures in.</summary>
    public ISettingsDisk? SettingsDisk { get; init; }

    /// <summary>The root folder of scenes, templates, art and sounds.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>What the engine asks of the program that hosts it.</summary>
    public IHostServices Host { get; init; } = NoHostServices.Instance;

    /// <summary>A development build: consistency checks and missing-target errors are logged.</summary>
    public bool DevelopmentBuild { get; init; }

    public string ProductName { get; init; } = "Jestreel";
    public string Identifier { get; init; } = "com.jestreel.game";
    public string Version { get; init; } = "1.0.0";
}
