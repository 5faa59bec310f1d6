/// <summary>The request headers of the publisher's services.</summary>
public class HalvexHeaders
{
    /// <summary>The "Ph" value; the service decides which value it accepts, so deployments may replace it.</summary>
    public static string PhHeaderValue { get; set; } = DefaultPhHeaderValue;

    public const string DefaultPhHeaderValue = "Vq8Lm2Tx5Rb9Hn3Kc7Wd1Zf4Pj6Gs0Ye8Ua2Oi5Nt9Bw3Mk7Xr1Cv4Dh6El0Fq8Jz2Sg5Ip9Ao3Lu7Tb1Hy6W/";

    public static Dictionary<string, string> getHeaders() => new() { ["Ph"] = PhHeaderValue };
}
