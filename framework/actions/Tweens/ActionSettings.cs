/*
 * Turns the steps set in content into actions that Tween.Create joins into one tree. GetAction
 * picks the action by step type and reads the settings at that moment, so with prewarm the first
 * play uses the values the step had in OnCreated. Steps that call a method find it by reflection
 * during the build and only invoke it while playing.
 */
using System.Reflection;
using Vorrt;

namespace Quorvin;

public sealed partial class Tween
{
    /// <summary>
    /// Each value needs an arm in GetAction; one without gives null there, and Create leaves that
    /// step out of the tree.
    /// </summary>
    public enum Type
    {
        Move = 0,
        Scale = 1,
        Rotate = 2,
        Tint = 3,
        Delay = 4,
        Call = 5,
        Show = 6,
        Hide = 7,
        Update = 8,
        TintMesh = 9,
        Event = 10,
        MoveBy = 11,
        ScaleBy = 12,
        RotateBy = 13,
        ShaderInt = 14,
        ShaderFloat = 15,
        ShaderVector = 16,
        ShaderColor = 17,
        TintEffect = 18,
        FadeTo = 19,
        FadeToRecursive = 20,
    }

    /// <summary>One step of a tween, as content sets it.</summary>
    public sealed class ActionSettings
    {
        public Type type = Type.Move;
        public EaseEnum ease = EaseEnum.Linear;
        public Vector4 fromValue;
        /// <summary>
        /// Read according to type: X, Y and Z for movement, scale and rotation, all four parts for
        /// colours and shader vectors, X alone for fades and single shader numbers, X and Y as the
        /// two ends for Update.
        /// </summary>
        public Vector4 toValue;
        public float duration = 1f;
        public Component? target;
        public SceneObject? targetGo;
        /// <summary>
        /// A method name on target for Call and Update, an event name for Event, and the name
        /// handed to the uniform actions for the shader types.
        /// </summary>
        public string? call;
        public bool copy;
    }

    /// <summary>The action of one step; methods named by the step are looked up once, here.</summary>
    private static BaseAction? GetAction(ActionSettings step)
    {
        var to = step.toValue;
        var xyz = new Vector3(to.X, to.Y, to.Z);
        var color = new Color(to.X, to.Y, to.Z, to.W);
        var d = step.duration;
        // Update is not wrapped in Eased here because UpdateOf applies the ease itself. ShaderInt
        // casts its ends, so 1.9 becomes 1. Whether targetGo is alive is decided now, not when the
        // step plays.
        return step.type switch
        {
            Type.Move => Eased(MoveLocalTo.Get(xyz, d, false), step),
            Type.Scale => Eased(ScaleTo.Get(xyz, d, false, true, true, true), step),
            Type.Rotate => Eased(RotateLocalTo.Get(xyz, d), step),
            Type.Tint => Eased(TintTo.Get(color, d), step),
            Type.Delay => DelayTime.Get(d),
            Type.Call => Quorvin.Call.Get(CallOf(step)),
            Type.Show => step.targetGo.IsAlive() ? Switch(step.targetGo, true) : Quorvin.Show.Get(),
            Type.Hide => step.targetGo.IsAlive() ? Switch(step.targetGo, false) : Quorvin.Hide.Get(),
            Type.Update => UpdateOf(step),
            Type.TintMesh => Eased(TintMeshTo.Get(color, d), step),
            Type.Event => Quorvin.Call.Get(EventOf(step.call)),
            Type.MoveBy => Eased(MoveLocalBy.Get(xyz, d), step),
            Type.ScaleBy => Eased(ScaleBy.Get(xyz, d, false), step),
            Type.RotateBy => Eased(RotateBy.Get(xyz, d), step),
            Type.ShaderInt => Eased(UniformInt.Get((int)step.fromValue.X, (int)to.X, d, step.call ?? "", step.copy), step),
            Type.ShaderFloat => Eased(UniformFloat.Get(step.fromValue.X, to.X, d, step.call ?? "", step.copy), step),
            Type.ShaderVector => Eased(UniformVector4.Get(step.fromValue, to, d, step.call ?? "", step.copy), step),
            Type.ShaderColor => Eased(UniformColor.Get((Color)step.fromValue, color, d, step.call ?? "", step.copy), step),
            Type.TintEffect => Eased(TintEffect.Get(color, d), step),
            Type.FadeTo => Eased(FadeTo.Get(to.X, d), step),
            Type.FadeToRecursive => Eased(FadeToRecursive.Get(to.X, d), step),
            _ => null,
        };
    }

    private static ActionInterval Eased(ActionInterval action, ActionSettings step) => ActionEase.GetEase(action, step.ease);

    /// <summary>
    /// Searches the runtime type of the target for public and non-public instance methods. An
    /// overloaded name makes GetMethod throw, so the name must be unique there.
    /// </summary>
    private static MethodInfo? MethodOf(ActionSettings step) =>
        step.target is null || string.IsNullOrEmpty(step.call) ? null : step.target.GetType().GetMethod(step.call, instanseBindingFlags);

    /// <summary>A missing target or method plays as an empty call.</summary>
    private static Call.Delegate CallOf(ActionSettings step)
    {
        var method = MethodOf(step);
        var target = step.target;
        // The method must take no parameters. DoNotWrapExceptions lets its own exception through
        // instead of a TargetInvocationException.
        return method is null ? static () => { } : () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static Call.Delegate EventOf(string? name) =>
        string.IsNullOrEmpty(name) ? static () => { }
    : () => Evt.Dispatch(name);

    private static Call Switch(SceneObject target, bool active) => Quorvin.Call.Get(() => target.SetActive(active));

    /// <summary>The named method called with the blended value; without one, a plain delay.</summary>
    private static ActionInterval UpdateOf(ActionSettings step)
    {
        var method = MethodOf(step);
        // The delay keeps the step's duration, so later steps of a sequence still start on time.
        if (method is null) return DelayTime.Get(step.duration);
        var target = step.target;
        // One array serves all updates of this action; the method must take a single parameter
        // that accepts the value.
        var arguments = new object[1];
        var update = UpdateValue.Get(step.toValue.X, step.toValue.Y, step.duration, value =>
        {
            arguments[0] = value;
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        });
        return Eased(update, step);
    }
}
