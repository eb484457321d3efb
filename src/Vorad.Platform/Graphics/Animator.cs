namespace Vorad.Platform.Graphics;

/// <summary>How far a joint is from its rest pose: a turn in degrees and a shift.</summary>
public readonly record struct JointPose(Vector3 Euler, Vector3 Shift = default)
{
    public static implicit operator JointPose((float X, float Y, float Z) euler) => new(new(euler.X, euler.Y, euler.Z));
}

/// <summary>Moves the node of that name. The function is given the clip's phase, from 0 to 1.</summary>
public sealed record Track(string Joint, Func<float, JointPose> PoseAt);

/// <summary>A movement of a jointed figure.</summary>
/// <param name="Parameter">It plays while this parameter is above 0; null for the clip that plays when no other does.</param>
/// <param name="Seconds">The length of one round.</param>
/// <param name="Tracks">Joints without a track rest.</param>
public sealed record Motion(string? Parameter, float Seconds, params Track[] Tracks)
{
    /// <summary>One that does not loop holds its last pose, or gives way if a trigger started it.</summary>
    public bool Loops { get; init; } = true;
}

/// <summary>Plays the first of its motions whose parameter is set on the nodes below it, and blends from one to the next.</summary>
public sealed class Animator(params Motion[] motions) : Component
{
    private const float BlendSeconds = 0.18f;

    private readonly State[] states = new State[motions.Length];
    private Node[] joints = [];
    private (Vector3 Position, Quaternion Rotation)[] rests = [];
    private JointPose[] poses = [];
    private int[][] jointOfTrack = [];
    private int current = -1;

    /// <summary>Goes on while scaled time stands still.</summary>
    public bool UsesRealTime { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>A parameter that no motion names is ignored, and reads 0.</summary>
    public void SetFloat(string parameter, float value) => Set(parameter, value, isTrigger: false);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Plays the motion once.</summary>
    public void SetTrigger(string parameter) => Set(parameter, 1, isTrigger: true);

    public float GetFloat(string parameter) => IndexOf(parameter) is >= 0 and var index ? states[index].Value : 0;

    public bool GetBool(string parameter) => GetFloat(parameter) > 0;

    protected internal override void OnCreate()
    {
        // The copy of a figure in motion keeps the rest pose of its template.
        if (joints.Length > 0)
            return;
        var names = motions.SelectMany(motion => motion.Tracks).Select(track => track.Joint).Distinct().ToList();
        joints = [.. names.Select(Node.Descendant)];
        rests = [.. joints.Select(joint => (joint.LocalPosition, joint.LocalRotation))];
        poses = new JointPose[joints.Length];
        jointOfTrack = [.. motions.Select(motion => motion.Tracks.Select(track => names.IndexOf(track.Joint)).ToArray())];
    }

    protected internal override void OnFrame()
    {
        var seconds = (UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        var blend = current < 0 ? 1 : 1 - MathF.Exp(-3 * seconds / BlendSeconds);
        Choose();
        Array.Clear(poses);
        for (var i = 0; i < motions.Length; i++)
        {
            states[i].Weight = float.Lerp(states[i].Weight, i == current ? 1 : 0, blend);
            if (states[i].Weight > 0.001f)
                Play(i, seconds);
        }
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i].LocalPosition = rests[i].Position + poses[i].Shift;
            joints[i].LocalRotation = rests[i].Rotation * Angles.ToRotation(poses[i].Euler);
        }
    }

    private void Choose()
    {
        var chosen = 0;
        while (chosen < motions.Length && motions[chosen].Parameter is not null && states[chosen].Value <= 0)
            chosen++;
        if (chosen != current && chosen < motions.Length)
            states[chosen].Phase = 0;
        current = chosen;
    }

    private void Play(int index, float seconds)
    {
        var motion = motions[index];
        ref var state = ref states[index];
        state.Phase += seconds / motion.Seconds;
        if (state.Phase >= 1 && state.IsTrigger)
            (state.Value, state.IsTrigger) = (0, false);
        state.Phase = motion.Loops ? state.Phase % 1 : MathF.Min(state.Phase, 1);

        for (var i = 0; i < motion.Tracks.Length; i++)
        {
            var pose = motion.Tracks[i].PoseAt(state.Phase);
            ref var sum = ref poses[jointOfTrack[index][i]];
            sum = new JointPose(sum.Euler + pose.Euler * state.Weight, sum.Shift + pose.Shift * state.Weight);
        }
    }

    private void Set(string parameter, float value, bool isTrigger)
    {
        if (IndexOf(parameter) is >= 0 and var index)
            states[index] = states[index] with { Value = value, IsTrigger = isTrigger, Phase = isTrigger ? 0 : states[index].Phase };
    }

    private int IndexOf(string parameter)
    {
        var index = motions.Length - 1;
        while (index >= 0 && motions[index].Parameter != parameter)
            index--;
        return index;
    }

    private record struct State(float Value, float Weight, float Phase, bool IsTrigger);
}
