/*
 * Each setter writes straight to the control and returns that same instance as T, so a chain keeps
 * the concrete type and its own members. When two calls in a chain set the same property, the
 * later one wins.
 */
namespace Emberlane.Engine;

/// <summary>Layout setters that give the control back, so that a view can be written as one expression.</summary>
public static class ControlExtensions
{
    extension<T>(T control)
        where T : Control
    {
        // An omitted argument keeps the present value, so Sized(height: 40) leaves Width as it
        // was.
        public T Sized(float? width = null, float? height = null)
        {
            control.Width = width ?? control.Width;
            control.Height = height ?? control.Height;
            return control;
        }

        /// <summary>Takes a share of the room that its row or column has left.</summary>
        public T Grow(float weight = 1)
        {
            control.Flex = weight;
            return control;
        }

        public T Aligned(Align? x = null, Align? y = null)
        {
            control.AlignX = x ?? control.AlignX;
            control.AlignY = y ?? control.AlignY;
            return control;
        }

        public T Centered() => control.Aligned(Align.Center, Align.Center);

        public T Padded(Edges padding)
        {
            control.Padding = padding;
            return control;
        }

        public T Padded(float x, float y) => control.Padded(new Edges(x, y, x, y));

        public T Margined(Edges margin)
        {
            control.Margin = margin;
            return control;
        }

        public T On(BoxStyle background)
        {
            control.Background = background;
            return control;
        }

        // Replaces the alpha together with the colour, so a fade set earlier through Alpha is
        // lost.
        public T Tinted(Color color)
        {
            control.Color = color;
            return control;
        }

        // Hit testing stops at this control before it reaches the children, so none of them gets
        // the pointer either.
        public T Untouchable()
        {
            control.IgnoresPointer = true;
            return control;
        }
    }
}
