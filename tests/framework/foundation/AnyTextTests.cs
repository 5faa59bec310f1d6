/*
 * Runs the number conversions and the JSON code against generated input instead of fixed examples.
 * CsCheck draws texts, numbers or seeds, and each sample either compares a result with a rule
 * stated through the .NET parsers or only requires that the call returns. For round trips,
 * RandomValue builds nested values from a seed, and WithoutLoneSurrogates keeps their strings
 * valid UTF-16.
 */
using System.Globalization;
using CsCheck;

namespace Quorvin.Foundation.Tests;

/// <summary>Whatever text comes in, the decoder and the tolerant conversions give their documented answer and return.</summary>
public class AnyTextTests
{
    /// <summary>
    /// The fallback handed to the conversions. A generated text may also spell this number, so a
    /// result equal to it does not prove that parsing failed.
    /// </summary>
    private const int Default = 12345;

    // Texts built from what numbers and JSON are made of reach the interesting paths far more often than arbitrary ones.
    private static readonly Gen<string> NumberLike = Gen.String[Gen.Char[" +-.,0123456789eEInfityaN\t"], 0, 24];
    private static readonly Gen<string> JsonLike = Gen.String[Gen.Char["{}[]\":, \\/ubfnrt0123456789+-.eEalsxD8"], 0, 60];
    private static readonly Gen<string> AnyText = Gen.OneOf(Gen.String, NumberLike, JsonLike);

    [Fact]
    public void Integer_conversion_of_any_text_is_the_reading_the_rounded_number_a_limit_or_the_default()
    {
        AnyText.Sample(text =>
        {
            var result = DataUtils.SafeToInt(text, Default);
            var invariant = CultureInfo.InvariantCulture;
            // The order of the branches is the rule: a plain integer is taken as read, other
            // numbers are rounded to even, and those out of range go to a limit. So "2.5" gives 2,
            // "1,234" gives 1234, "3000000000" gives int.MaxValue and "-1e99" gives int.MinValue.
            // NaN is not finite and also ends in the last branch.
            if (int.TryParse(text, NumberStyles.Integer, invariant, out var integer))
                Assert.Equal(integer, result);
            else if (!double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, invariant, out var number))
                Assert.Equal(Default, result);
            else if (double.IsFinite(number) && System.Math.Round(number) is >= int.MinValue and <= int.MaxValue)
                Assert.Equal((int)System.Math.Round(number, MidpointRounding.ToEven), result);
            else
                Assert.Equal(text.Trim().StartsWith('-') ? int.MinValue : int.MaxValue, result);
        }, iter: 20_000);
    }

    [Fact]
    public void Every_tolerant_conversion_of_any_text_returns_without_failing()
    {
        AnyText.Sample(text =>
        {
            // The results of these calls are dropped, since an exception is what would fail the
            // sample.
            DataUtils.SafeToByte(text);
            DataUtils.SafeToUnsignedInt(text);
            DataUtils.SafeToLong(text);
            DataUtils.SafeToUnsignedLong(text);
            var single = DataUtils.SafeToFloat(text, Default);
            var real = DataUtils.SafeToDouble(text, Default);
            // Without a digit the text can only name NaN or an infinity, so any other result has
            // to be the default.
            if (!NumberText.HasDigit(text)) Assert.True(float.IsNaN(single) || float.IsInfinity(single) || single == Default);
            // A finite result other than the default must come from text that .NET also reads as a
            // number. The default is left out because it also stands for unreadable text.
            if (double.IsFinite(real) && real != Default) Assert.True(double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out _));
            DataUtils.SafeToBoolean(text);
            DataUtils.SafeToEnum(text, DayOfWeek.Monday);
        }, iter: 20_000);
    }

    [Fact]
    public void Numbers_written_invariantly_read_back_exactly()
    {
        Gen.Long.Sample(n => Assert.Equal(n, DataUtils.SafeToLong(n.ToString(CultureInfo.InvariantCulture))));
        Gen.ULong.Sample(n => Assert.Equal(n, DataUtils.SafeToUnsignedLong(n.ToString(CultureInfo.InvariantCulture))));
        // NaN and the infinities are filtered out, and the "R" format writes enough digits for the
        // same double to be read back.
        Gen.Double.Where(double.IsFinite).Sample(d => Assert.Equal(d, DataUtils.SafeToDouble(d.ToString("R", CultureInfo.InvariantCulture))));
    }

    [Fact]
    public void Decoding_any_text_returns_without_failing()
    {
        AnyText.Sample(text => JSON.Decode(text), iter: 50_000);
    }

    [Fact]
    public void Any_valid_text_survives_encoding_and_decoding()
    {
        // A lone surrogate is not valid text, so it is replaced before encoding and the comparison
        // can be exact.
        Gen.String.Select(WithoutLoneSurrogates).Sample(text => Assert.Equal(text, JSON.Decode(JSON.Encode(text))));
    }

    [Fact]
    public void Decoding_what_was_encoded_and_encoding_it_again_gives_the_same_text()
    {
        Gen.Int.Sample(seed =>
        {
            // A private generator replays the value from the seed that the property reports.
#pragma warning disable RS0030
            var value = RandomValue(new System.Random(seed), 4);
#pragma warning restore RS0030
            foreach (var humanReadable in new[] { false, true })
            {
                var text = JSON.Encode(value, humanReadable);
                // Lists and dictionaries compare by reference, so the round trip is judged on the
                // encoded text, in both the compact and the readable form.
                Assert.Equal(text, JSON.Encode(JSON.Decode(text), humanReadable));
            }
        });
    }

    private static object? RandomValue(System.Random random, int depth)
    {
        // At depth 0 only cases 0 to 5 can be drawn, none of which recurses, so containers nest at
        // most as deep as the first argument allows. Above that, lists take two draws in nine and
        // maps one.
        switch (random.Next(depth > 0 ? 9 : 6))
        {
            case 0: return null;
            case 1: return random.Next(2) == 0;
            case 2: return WithoutLoneSurrogates(new string(Enumerable.Range(0, random.Next(8)).Select(_ => (char)random.Next(0x10000)).ToArray()));
            case 3: return (ulong)random.NextInt64();
            // NextInt64 is never negative, so this is always below zero, from -1 down. Together
            // with the unsigned case above, both signs are covered.
            case 4: return -random.NextInt64() - 1;
            case 5: return (random.NextDouble() - 0.5) * System.Math.Pow(10, random.Next(-30, 30));
            case 6:
            case 7:
                // Nulls drop out of decoded arrays, so arrays here hold none.
                return Enumerable.Range(0, random.Next(4)).Select(_ => RandomValue(random, depth - 1)).Where(v => v is not null).ToList();
            default:
                var map = new Dictionary<string, object?>();
                // Up to three entries are written, but a repeated key overwrites the earlier one.
                // Null values may stay in maps, unlike in lists.
                for (var i = random.Next(4); i > 0; i--) map["k" + random.Next(100)] = RandomValue(random, depth - 1);
                return map;
        }
    }

    private static string WithoutLoneSurrogates(string text)
    {
        var units = text.ToCharArray();
        for (var i = 0; i < units.Length; i++)
        {
            // A valid pair is kept by skipping its second half. Any other surrogate becomes '?',
            // so a high surrogate followed by "A" turns into "?A" and the length never changes.
            if (char.IsHighSurrogate(units[i]) && i + 1 < units.Length && char.IsLowSurrogate(units[i + 1])) i++;
            else if (char.IsSurrogate(units[i])) units[i] = '?';
        }
        return new string(units);
    }
}
