using Vorrt;

namespace Quorvin.Foundation.Tests.Curves;

public class BezierTests
{
    private static readonly Vector3 A = new(0, 0, 0);
    private static readonly Vector3 B = new(10, 0, 0);

    [Fact]
    public void Points_and_derivatives_follow_the_bernstein_forms_unclamped()
    {
        var c1 = new Vector3(0, 10, 0);
        var c2 = new Vector3(10, 10, 0);
        Assert.Equal(new Vector3(2.5f, 5, 0), MathUtils.BezierQuadratic(A, c1, B, 0.5f));
        Assert.Equal(new Vector3(5, 7.5f, 0), MathUtils.BezierCubic(A, c1, c2, B, 0.5f));
        Assert.Equal(MathUtils.BezierCubic(A, c1, c2, B, 1f), MathUtils.BezierCubicWithClamp(A, c1, c2, B, 3f));
        Assert.NotEqual(B, MathUtils.BezierQuadratic(A, c1, B, 1.5f));
        Assert.Equal((c1 - A) * 3f, MathUtils.BezierCubicDerivative1(A, c1, c2, B, 0f));
        Assert.Equal((B - c1) * 2f, MathUtils.BezierQuadraticDerivative1WithClamp(A, c1, B, 7f));
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(100f)]
    [InlineData(9.5f)]
    [InlineData(3f)]
    public void A_straight_segment_measures_its_chord_and_never_samples_past_the_end(float segments)
    {
        var middle = new Vector3(5, 0, 0);
        Assert.Equal(10f, MathUtils.FastBezierQuadraticLength(A, middle, B, segments), 4);
        Assert.Equal(10f, MathUtils.FastBezierCubicLength(A, new Vector3(2.5f, 0, 0), new Vector3(7.5f, 0, 0), B, segments), 4);
    }

    [Fact]
    public void Range_lengths_clamp_order_and_end_on_a_tiny_range()
    {
        var c1 = new Vector3(5, 5, 0);
        var forward = MathUtils.FastBezierQuadraticRangeLength(A, c1, B, 0.2f, 0.7f);
        Assert.Equal(forward, MathUtils.FastBezierQuadraticRangeLength(A, c1, B, 0.7f, 0.2f));
        Assert.Equal(0f, MathUtils.FastBezierQuadraticRangeLength(A, c1, B, 0.4f, 0.4f));
        Assert.Equal(MathUtils.FastBezierQuadraticLength(A, c1, B), MathUtils.FastBezierQuadraticRangeLength(A, c1, B, -3f, 5f), 4);

        var tiny = MathUtils.FastBezierCubicRangeLength(A, c1, c1, B, 0.5f, 0.50000006f, 10f);
        Assert.InRange(tiny, 0f, 1e-4f);
    }

    private static BezierDataQuadratic Straight(float from, float to) => new()
    {
        start = new Vector3(from, 0, 0),
        controlPoint1 = new Vector3((from + to) / 2f, 0, 0),
        end = new Vector3(to, 0, 0),
    };

    [Fact]
    public void A_spline_is_addressed_by_a_fraction_of_its_length()
    {
        var spline = new BezierSplineQuadratic();
        spline.spline.Add(Straight(0, 1));
        spline.spline.Add(Straight(1, 4));
        MathUtils.FastUpdateBezierSplineLength(spline);
        Assert.Equal(4f, spline.length, 4);

        Assert.Equal(1f, MathUtils.BezierSplineValue(spline, 0.25f).X, 4);
        Assert.Equal(2f, MathUtils.BezierSplineValue(spline, 0.5f).X, 4);
        Assert.Equal(MathUtils.BezierSplineValue(spline, 0f), MathUtils.BezierSplineValue(spline, -1f));
        Assert.Equal(MathUtils.BezierSplineValue(spline, 1f), MathUtils.BezierSplineValue(spline, 2f));
        Assert.Equal(new Vector3(0, 0, 0), spline.Start);
        Assert.Equal(new Vector3(4, 0, 0), spline.End);

        MathUtils.GetBezierSplineValueAndDerivative(spline, 0.5f, out var value, out var derivative);
        Assert.Equal(MathUtils.BezierSplineValue(spline, 0.5f), value);
        Assert.Equal(MathUtils.BezierSplineDerivative1(spline, 0.5f), derivative);
    }

    [Fact]
    public void A_spline_without_lengths_falls_back_to_its_ends()
    {
        var spline = new BezierSplineCubic();
        Assert.Equal(Vector3.Zero, MathUtils.BezierSplineValue(spline, 0.3f));
        Assert.Equal(Vector3.Zero, spline.StartDerivative1);

        var first = new BezierDataCubic { start = new Vector3(1, 0, 0), controlPoint1 = new Vector3(2, 1, 0), controlPoint2 = new Vector3(3, 1, 0), end = new Vector3(4, 0, 0) };
        var last = new BezierDataCubic { start = new Vector3(4, 0, 0), controlPoint1 = new Vector3(5, 1, 0), controlPoint2 = new Vector3(6, 2, 0), end = new Vector3(7, 0, 0) };
        spline.spline.Add(first);
        spline.spline.Add(last);

        Assert.Equal(first.start, MathUtils.BezierSplineValue(spline, 0.49f));
        Assert.Equal(last.end, MathUtils.BezierSplineValue(spline, 0.5f));
        Assert.Equal(first.controlPoint1 - first.start, MathUtils.BezierSplineDerivative1(spline, 0.2f));
        Assert.Equal(last.end - last.controlPoint2, MathUtils.BezierSplineDerivative1(spline, 0.9f));
        Assert.Equal((first.controlPoint1 - first.start) * 3f, spline.StartDerivative1);
        MathUtils.GetBezierSplineValueAndDerivative(spline, 0.2f, out var value, out var derivative);
        Assert.Equal(first.start, value);
        Assert.Equal((first.controlPoint1 - first.start) * 3f, derivative);
    }

    [Fact]
    public void A_zero_length_segment_inside_a_spline_is_never_chosen()
    {
        var spline = new BezierSplineQuadratic();
        spline.spline.Add(Straight(0, 2));
        spline.spline.Add(Straight(2, 2));
        spline.spline.Add(Straight(2, 4));
        MathUtils.FastUpdateBezierSplineLength(spline);
        spline.spline[1].length = 0f;
        spline.length = 4f;

        Assert.Equal(3f, MathUtils.BezierSplineValue(spline, 0.75f).X, 4);
        Assert.Equal("{(0.00, 0.00, 0.00)->(1.00, 0.00, 0.00)}, c1=(0.00, 0.00, 0.00), c2=(0.00, 0.00, 0.00)",
            new BezierDataCubic { end = new Vector3(1, 0, 0) }.ToString());
    }
}
