using SkiaSharp;

namespace DugoutLive.Engine;

/// <summary>The shapes that paintings are made of, drawn with a <see cref="Pen"/>.</summary>
public static class CanvasExtensions
{
    extension(SKCanvas canvas)
    {
        public void Box(SKRect box, float radius, Pen pen)
        {
            using var paint = pen.ToPaint();
            radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        public void Box(float x, float y, float width, float height, float radius, Pen pen) =>
            canvas.Box(SKRect.Create(x, y, width, height), radius, pen);

        public void Oval(float x, float y, float radiusX, float radiusY, Pen pen)
        {
            using var paint = pen.ToPaint();
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
        }

        public void Circle(float x, float y, float radius, Pen pen) => canvas.Oval(x, y, radius, radius, pen);

        public void Line(float x0, float y0, float x1, float y1, Pen pen)
        {
            using var paint = pen.ToPaint();
            canvas.DrawLine(x0, y0, x1, y1, paint);
        }

        public void Shape(SKPath path, Pen pen)
        {
            using var paint = pen.ToPaint();
            canvas.DrawPath(path, paint);
        }

        /// <summary>A shape in SVG's path notation.</summary>
        public void Shape(string pathData, Pen pen)
        {
            using var path = SKPath.ParseSvgPathData(pathData);
            canvas.Shape(path, pen);
        }

        public void Polygon(Pen pen, params ReadOnlySpan<SKPoint> corners)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(corners, close: true);
            using var path = builder.Detach();
            canvas.Shape(path, pen);
        }

        /// <summary>Keeps what is drawn inside a rounded box until the result is disposed.</summary>
        public SKAutoCanvasRestore ClipTo(SKRect box, float radius)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            using var shape = new SKRoundRect(box, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));
            canvas.ClipRoundRect(shape, antialias: true);
            return restore;
        }

        /// <summary>Moves, turns clockwise and scales what is drawn until the result is disposed.</summary>
        public SKAutoCanvasRestore At(float x, float y, float degrees = 0, float scale = 1)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            return restore;
        }
    }
}
