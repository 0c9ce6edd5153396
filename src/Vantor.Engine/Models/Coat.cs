namespace Vantor.Engine;

/// <summary>The colouring of a shape along its length: one colour, a blend of several, or stripes.</summary>
public readonly record struct Coat(Color[] Colors, bool Striped = false)
{
    public static implicit operator Coat(Color color) => new([color]);

    public Color At(float along)
    {
        if (Colors.Length == 1) return Colors[0];
        if (Striped) return Colors[Math.Clamp((int)(along * Colors.Length), 0, Colors.Length - 1)];
        float place = Maths.Clamp01(along) * (Colors.Length - 1);
        int index = Math.Min((int)place, Colors.Length - 2);
        return Color.Lerp(Colors[index], Colors[index + 1], place - index);
    }
}
