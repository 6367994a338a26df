namespace Kelparo.Engine;

/// <summary>
/// Plays a controller's state machines on a skeleton. Only <see cref="Advance"/> moves it on, and that is cheap:
/// no motion is sampled until <see cref="ApplyPose"/> is asked for a body that will be drawn.
/// </summary>
public sealed class Animator : Component
{
    private readonly float[] floats = new float[AnimatorController.SlotCount];
    private AnimatorController controller = null!;
    private LayerPlayer[] layers = [];

    /// <summary>Setting it starts every layer in its first state.</summary>
    public AnimatorController Controller
    {
        get => controller;
        set => (controller, layers) = (value, [.. value.Layers.Select((layer, index) => new LayerPlayer(this, layer, index))]);
    }

    /// <summary>The bones, in the order in which the motions write them.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>Seconds by which the drawn pose trails the last advance, for a body that is drawn between two steps.</summary>
    public float PoseLag { get; set; }

    /// <summary>The bools and triggers, a bit each.</summary>
    internal uint Flags { get; private set; }

    /// <summary>The number that stands for a parameter's name or a state's path: the same in every run, and never 0.</summary>
    public static int Hash(string name)
    {
        const uint FnvOffset = 2166136261, FnvPrime = 16777619;
        var hash = name.Aggregate(FnvOffset, (sum, letter) => (sum ^ letter) * FnvPrime);
        return hash == 0 ? 1 : (int)hash;
    }

    public float GetFloat(int parameter) => floats[controller.SlotOf(parameter)];

    public void SetFloat(int parameter, float value) => floats[controller.SlotOf(parameter)] = value;

    /// <summary>Moves a float parameter the given fraction of the way to <paramref name="target"/>.</summary>
    public void EaseFloat(int parameter, float target, float fraction)
    {
        // Arriving keeps a long ease toward 0 out of the denormal numbers, which processors are slow with.
        const float CloseEnough = 1e-6f;
        ref var value = ref floats[controller.SlotOf(parameter)];
        value = MathF.Abs(target - value) < CloseEnough ? target : value + (target - value) * fraction;
    }

    public bool GetBool(int parameter) => (Flags & BitOf(parameter)) != 0;

    public void SetBool(int parameter, bool value) => Flags = value ? Flags | BitOf(parameter) : Flags & ~BitOf(parameter);

    /// <summary>Sets a trigger, which stays set until a transition uses it up.</summary>
    public void SetTrigger(int parameter) => SetBool(parameter, true);

    public void ResetTrigger(int parameter) => SetBool(parameter, false);

    /// <summary>The state that a layer plays, or is fading out of.</summary>
    public AnimatorState CurrentState(int layer) => layers[layer].Current;

    /// <summary>The state that a layer is fading into.</summary>
    public AnimatorState? NextState(int layer) => layers[layer].Next;

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    public void Advance(float seconds)
    {
        foreach (var layer in layers)
        {
            layer.Advance(seconds);
        }
    }

    /// <summary>Samples the layers and moves the bones.</summary>
    public void ApplyPose()
    {
        Span<BonePose> pose = stackalloc BonePose[Bones.Length];
        for (var bone = 0; bone < pose.Length; bone++)
        {
            pose[bone] = new BonePose(Bones[bone].LocalPosition, Bones[bone].LocalRotation);
        }

        foreach (var layer in layers)
        {
            layer.Sample(PoseLag, pose);
        }

        for (var bone = 0; bone < pose.Length; bone++)
        {
            (Bones[bone].LocalPosition, Bones[bone].LocalRotation) = pose[bone];
        }
    }

    internal void UseUpTriggers(uint bits) => Flags &= ~(bits & controller.TriggerBits);

    private uint BitOf(int parameter) => 1u << controller.SlotOf(parameter);
}
