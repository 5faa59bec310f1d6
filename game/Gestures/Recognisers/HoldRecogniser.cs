using Vorrt;

namespace Jestreel;

/// <summary>
/// A hold: the press kept for <see cref="ScenarioAgent.holdTimeToReach"/>, reported while the pointer is
/// still down. While held the agent shakes around where it started and may show its hold bar.
/// </summary>
internal sealed class HoldRecogniser(ScenarioAgent agent) : GestureRecogniser(agent, ScenarioElement.RequiredOperation.HOLD)
{
    private Vector3 _originPositon;
    private bool _isObjectHeld;
    private float _timeTouched;
    private bool _calculateTimeTouched;

    public override bool Armed
    {
        get => Agent.isHoldable;
        set => Agent.isHoldable = value;
    }

    public override void Started()
    {
        _originPositon = Agent.Transform.Position;
        if (Agent.scaleAnimSpeedOnHold && Agent.targetAnimator.IsAlive())
            Agent.targetAnimator.SetFloat(ScenarioAgent.ANIMATION_SPEED, Agent.startAnimSpeed);
    }

    public override void Pressed(PointerEvent pointer)
    {
        _timeTouched = 0f;
        _calculateTimeTouched = true;
        if (!Armed) return;
        _isObjectHeld = true;
        if (Agent.animationWhenHolding && Agent.animationPlayingOnHold is { } clip) Agent.OwnAnimator?.Play(clip.Name);
    }

    public override void Frame()
    {
        if (!_isObjectHeld) return;
        var delta = Time.DeltaTime;
        if (Armed && _calculateTimeTouched)
        {
            _timeTouched += delta;
            if (Agent.scaleAnimSpeedOnHold && Agent.targetAnimator.IsAlive()) Agent.targetAnimator.SetFloat(ScenarioAgent.ANIMATION_SPEED, Agent.animSpeedOnHold);
            if (_timeTouched >= Agent.holdTimeToReach)
            {
                Complete();
                return;
            }
        }

        // A reset during the hold stops the timing above, but the bar and the shaking go on until the release.
        if (Agent.hasHoldBar && Agent.holdLoadingBarAnimator.IsAlive())
        {
            var bar = Agent.holdLoadingBarAnimator;
            bar.SetFloat(ScenarioAgent.TIMER_SPEED, 1f / Agent.holdTimeToReach);
            bar.SceneObject.SetActive(true);
            bar.Play(ScenarioAgent.TIMER_STATE);
            Log.Info("timer on", Agent);
        }
        var speed = Agent.shake_speed;
        Agent.shake_speed += Agent.shake_inensity_over_time * delta;
        Agent.Transform.Position = Vector3.MoveTowards(Agent.Transform.Position, RandomPoints.AroundInPlane(_originPositon), speed * delta);
    }

    private void Complete()
    {
        _calculateTimeTouched = false;
        _isObjectHeld = false;
        // The bar shows a hold in progress; an ending may take the agent away before the release would hide it.
        HideBar();
        Agent.SetOwnCollider(false);
        if (!Agent.IsHooked) return;
        if (Agent.targetAnimator.IsAlive()) Agent.targetAnimator.SetFloat(ScenarioAgent.ANIMATION_SPEED, 1f);
        Agent.OnOperationComplete(Operation);
        if (Agent.stateOnHoldEnd != GameplayStates.NONE) Agent.Dispatch(Agent.stateOnHoldEnd.ToString());
        Agent.DisableOnFinish();
    }

    public override void PressEnded()
    {
        if (Agent.animationWhenHolding && !Agent.ReportedSinceArming) Agent.OwnAnimator?.FireTrigger(ScenarioAgent.TRIGGER_EXIT);
        if (_isObjectHeld && _timeTouched < Agent.holdTimeToReach && Agent.stateOnHoldCancel != GameplayStates.NONE)
            Agent.Dispatch(Agent.stateOnHoldCancel.ToString());
        if (Agent.hasHoldBar)
        {
            HideBar();
            Log.Info("timer off", Agent);
        }
        _calculateTimeTouched = false;
        _isObjectHeld = false;
    }

    private void HideBar()
    {
        if (Agent.hasHoldBar && Agent.holdLoadingBarAnimator.IsAlive()) Agent.holdLoadingBarAnimator.SceneObject.SetActive(false);
    }
}
