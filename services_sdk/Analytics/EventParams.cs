/*
 * Holds the data that events carry as lists: used objects and sub-points go out through
 * BaseTracking.AsJson, while metrics are copied field by field by BaseTracking.Metrics.
 */
using System.Text.Json.Nodes;

namespace HalvexSDK.Vorrt.Helpers.EventParams;

public class LevelCompleteObjectUsed
{
    public string? objectId;
    public string? objectType;
    public int objectCount;
    public int[]? objectTimings;
}

public class PerformanceSubPoints(string? subPointInGame, long subPointTime)
{
    public string? subPointInGame = subPointInGame;
    public long subPointTime = subPointTime;
}

/// <summary>
/// Metrics sends the member's name as text, so CPU goes out as "CPU" and renaming a member changes
/// the sent data.
/// </summary>
public enum PerformanceMetricEnum { Memory = 0, CPU = 1, GPU = 2, FPS = 3, BatteryUsage = 4, NetworkTrafficSent = 5, NetworkTrafficReceived = 6 }

public class PerformanceMetric(PerformanceMetricEnum name, float currentValue, float averageValue, float totalValue, float maxValue)
{
    public PerformanceMetricEnum name = name;
    public float currentValue = currentValue;
    public float averageValue = averageValue;
    public float totalValue = totalValue;
    public float maxValue = maxValue;
}
