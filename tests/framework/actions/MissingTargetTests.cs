/*
 * Checks what effects log when they start without a usable target. A table pairs each expected
 * message with the start condition and a factory for the action, and one theory runs through it in
 * a development build. The last test confirms that a release build logs no error in two such
 * cases. Start alone must produce the message, so no frames are run.
 */
using Vorrt;

namespace Quorvin.Actions.Tests;

/// <summary>Each effect's own words, in development builds, when it has nothing to work on.</summary>
public class MissingTargetTests
{
    /// <summary>
    /// Each row holds the exact text, whether to start on the stage's bare target instead of null,
    /// and a factory. The factory delays the creation of the action until the test has its stage.
    /// The wording differs from effect to effect, with or without the word action for example, and
    /// is compared literally, so a new message must be copied here as the effect writes it. FadeTo
    /// and several others appear twice, because a missing object and an object without a suitable
    /// component are reported in different words.
    /// </summary>
    public static TheoryData<string, bool, Func<BaseAction>> NothingToWorkOn => new()
    {
        { "MoveTo action require game object target.", false, () => MoveTo.Get(Vector3.One, 1f, false) },
        { "MoveLocalTo action require game object target.", false, () => MoveLocalTo.Get(Vector3.One, 1f, false) },
        { "MoveBy require game object target.", false, () => MoveBy.Get(Vector3.One, 1f) },
        { "MoveLocalBy require game object target.", false, () => MoveLocalBy.Get(Vector3.One, 1f) },
        { "MoveLocalMagnetic require game object target.", false, () => MoveLocalMagnetic.Get(Vector3.One, 1f, false, false) },
        { "MoveLocalTroughPoints require game object target.", false, () => MoveLocalThroughPoints.Get([Vector3.One], 1f) },
        { "BezierLocalMoveCubic require game object target.", false, () => BezierLocalMoveCubic.Get(Vector3.Zero, Vector3.One, Vector3.One, Vector3.One, 1f, false) },
        { "BezierLocalMoveQuadratic require game object target.", false, () => BezierLocalMoveQuadratic.Get(Vector3.Zero, Vector3.One, Vector3.One, 1f, false) },
        { "BezierSplineLocalMoveCubic require game object target.", false, () => BezierSplineLocalMoveCubic.Get(new BezierSplineCubic(), 1f, false, 0f) },
        { "BezierSplineLocalMoveQuadratic require game object target.", false, () => BezierSplineLocalMoveQuadratic.Get(new BezierSplineQuadratic(), 1f, false) },
        { "BezierSplineMoveCubic require game object target.", false, () => BezierSplineMoveCubic.Get(new BezierSplineCubic(), 1f, false, 0f) },
        { "RotateBy require game object target.", false, () => RotateBy.Get(Vector3.One, 1f) },
        { "RotateLocalTo require game object target.", false, () => RotateLocalTo.Get(Vector3.One, 1f) },
        { "RotateTo require game object target.", false, () => RotateTo.Get(Vector3.One, 1f) },
        { "RotateQuaternionSpherically require game object target.", false, () => RotateQuaternionSpherically.Get(Quaternion.Identity, 1f, false) },
        { "ScaleBy require game object target.", false, () => ScaleBy.Get(Vector3.One, 1f, false) },
        { "ScaleTo action require game object target.", false, () => ScaleTo.Get(Vector3.One, 1f) },
        { "TintTo require game object target.", false, () => TintTo.Get(Color.White, 1f) },
        { "TintMeshTo require game object target.", false, () => TintMeshTo.Get(Color.White, 1f) },
        { "TintEffect require game object target.", false, () => TintEffect.Get(Color.White, 1f) },
        { "ColorWidgetObject require game object target.", false, () => ColorWidgetObject.Get(Color.White, 1f) },
        { "FadeTo require game object target.", false, () => FadeTo.Get(0f, 1f) },
        { "FadeToRecursive require game object target.", false, () => FadeToRecursive.Get(0f, 1f) },
        { "FadeUISpriteTo require game object target.", false, () => FadeUISpriteTo.Get(0f, 1f) },
        { "FadeUIWidgetTo require game object target.", false, () => FadeUIWidgetTo.Get(0f, 1f) },
        { "UniformColor action require game object target.", false, () => UniformColor.Get(Color.White, Color.Black, 1f, "_C", false) },
        { "UniformFloat action require game object target.", false, () => UniformFloat.Get(0f, 1f, 1f, "_F", false) },
        { "UniformInt action require game object target.", false, () => UniformInt.Get(0, 1, 1f, "_I", false) },
        { "UniformVector4 action require game object target.", false, () => UniformVector4.Get(Vector4.Zero, Vector4.One, 1f, "_V", false) },
        { "HeightTo require game object target.", false, () => HeightTo.Get(10, 1f) },
        { "FadeTo require game object with attached component implementing ISprite interface.", true, () => FadeTo.Get(0f, 1f) },
        { "FadeToRecursive require game object with attached component implementing ISprite interface.", true, () => FadeToRecursive.Get(0f, 1f) },
        { "FadeUISpriteTo require game object with attached component implementing ISprite interface.", true, () => FadeUISpriteTo.Get(0f, 1f) },
        { "FadeUIWidgetTo require game object with attached component implementing IWidget interface.", true, () => FadeUIWidgetTo.Get(0f, 1f) },
        { "HeightTo require game object target with attached component implementing ISprite interface.", true, () => HeightTo.Get(10, 1f) },
    };

    [Theory]
    [MemberData(nameof(NothingToWorkOn))]
    public void An_effect_with_nothing_to_work_on_says_so_in_its_own_words(string text, bool onBareObject, Func<BaseAction> make)
    {
        using var stage = new Stage(developmentBuild: true);
        // The error is announced before Start, since the effect logs it during that call.
        stage.Host.Expect(LogType.Error, text);
        // With the flag set, the target exists but was given no component, so the effect gets past
        // its check for null and fails in the search for something to change.
        make().Start(onBareObject ? stage.Target : null);
        // Comparing the whole list of errors also catches an effect that logs a second message,
        // for instance one that goes on to search for a component after finding no object.
        Assert.Equal([text], stage.Host.Logs.Where(l => l.Type == LogType.Error).Select(l => l.Text));
    }

    [Fact]
    public void A_release_build_keeps_quiet()
    {
        // The stage is created without the development flag, which is what silences the messages.
        using var stage = new Stage();
        MoveTo.Get(Vector3.One, 1f, false).Start(null);
        // Covers the second condition, an object without a suitable component; the line above
        // covers the missing object. Neither call may throw, as the test would then fail before it
        // looks at the log.
        FadeTo.Get(0f, 1f).Start(stage.Target);
        Assert.DoesNotContain(stage.Host.Logs, l => l.Type == LogType.Error);
    }
}
