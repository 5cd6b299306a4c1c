namespace Vantor.Content;

/// <summary>A frequency in hertz that slides, quickly at first, to where it then stays. A plain number is a steady one.</summary>
internal readonly record struct Glide(float From, float To, float Seconds)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, 0);

    public static Glide operator *(Glide glide, float factor) => new(glide.From * factor, glide.To * factor, glide.Seconds);

    public float At(float time)
    {
        if (time >= Seconds)
        {
            return To;
        }

        var remaining = 1 - time / Seconds;
        return To * MathF.Pow(From / To, remaining * remaining);
    }
}
