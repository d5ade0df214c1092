namespace Emberlane.Engine;

/// <summary>A node that recolours every mesh from itself down.</summary>
public class Model : Node
{
    /// <summary>Multiplies the meshes' own colours. An alpha below 1 fades them.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Painted over the lit meshes, as strongly as its alpha says.</summary>
    public Color Flash { get; set; }

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public ValueTween<float> FadeTo(float alpha, double seconds) =>
        new(this, seconds, () => Alpha, value => Alpha = value, alpha, float.Lerp);

    /// <summary>Lights the model up in a colour that then dies away.</summary>
    public Tween Blink(Color color, double seconds)
    {
        Flash = color;
        return Tween.Value(this, color.A, 0, seconds, strength => Flash = color.WithAlpha(strength));
    }
}
