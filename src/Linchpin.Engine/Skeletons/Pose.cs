namespace Linchpin.Engine.Skeletons;

/// <summary>
/// One moment of a rig: five numbers a bone, a colour and a shown piece a slot. The entry after the last slot stands
/// for the whole figure, and what it shows is the mood.
/// </summary>
sealed class Pose
{
    public const int Turn = 0, X = 1, Y = 2, ScaleX = 3, ScaleY = 4;
    const int PerBone = 5, PerSlot = 4;

    readonly int bones;
    Pose? spare;

    public Pose(int bones, int slots)
    {
        this.bones = bones;
        Values = new float[bones * PerBone + (slots + 1) * PerSlot];
        Shown = new string?[slots + 1];
        Array.Fill(Values, 1);
        for (int bone = 0; bone < bones; bone++)
            Values.AsSpan(IndexOfBone(bone), ScaleX).Clear();
    }

    public float[] Values { get; }
    public string?[] Shown { get; }
    public int Whole => Shown.Length - 1;
    public string? Mood => Shown[Whole];

    public static int IndexOfBone(int bone) => bone * PerBone;
    public int IndexOfColor(int slot) => bones * PerBone + slot * PerSlot;
    public ReadOnlySpan<float> OfBone(int bone) => Values.AsSpan(IndexOfBone(bone), PerBone);
    public Vector4 ColorOf(int slot) => new(Values.AsSpan(IndexOfColor(slot)));

    public void CopyFrom(Pose other)
    {
        other.Values.CopyTo(Values, 0);
        other.Shown.CopyTo(Shown, 0);
    }

    /// <summary>A scratch copy, good until the next call, so that blending allocates nothing.</summary>
    public Pose Scratch()
    {
        spare ??= new Pose(bones, Whole);
        spare.CopyFrom(this);
        return spare;
    }

    /// <summary>Moves towards another pose, turning the short way round. Pieces swap at once.</summary>
    public void Blend(Pose target, float weight)
    {
        for (int i = 0; i < Values.Length; i++)
        {
            float gap = target.Values[i] - Values[i];
            bool isTurn = i < bones * PerBone && i % PerBone == Turn;
            Values[i] += (isTurn ? MathF.IEEERemainder(gap, 360) : gap) * weight;
        }
        target.Shown.CopyTo(Shown, 0);
    }
}
