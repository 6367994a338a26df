namespace Kelparo.Engine;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Button
{
    private const float SecondsToSwitch = 0.12f;

    private float position = float.NaN;

    /// <summary>Draws the switch, from 0 (off) to 1 (on).</summary>
    public Action<float>? Pose;

    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Switched;

    public bool IsOn { get; set; }

    protected override void Activate()
    {
        IsOn = !IsOn;
        base.Activate();
        Switched?.Invoke(IsOn);
    }

    protected override void OnAfterFrame()
    {
        float wanted = IsOn ? 1 : 0, step = Time.RealDelta / SecondsToSwitch;
        if (position != wanted)
        {
            position = float.IsNaN(position) ? wanted : position + Math.Clamp(wanted - position, -step, step);
            Pose?.Invoke(position);
        }
    }
}
