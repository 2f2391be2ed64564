namespace KeepersDay.Content.Art;

/// <summary>A box as the eight octants of a ball, pulled apart.</summary>
internal static class RoundedBox
{
    public static Surface Build(Vector3 size, float rounding, int steps)
    {
        rounding = Math.Clamp(rounding, 0, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        Vector3 core = size / 2 - new Vector3(rounding);
        int span = steps + 1;
        int rows = 2 * span + 2;
        return Shapes.Grid(rows, 4 * span + 1, (row, column) =>
        {
            // The first and the last row close the bottom and the top at their middles.
            int ring = Math.Clamp(row - 1, 0, rows - 3);
            int half = ring / span, quarter = column / span % 4;
            (float rise, float spread) = MathF.SinCos((half - 1 + ring % span / (float)steps) * MathF.PI / 2);
            (float sin, float cos) = MathF.SinCos((quarter + column % span / (float)steps) * MathF.PI / 2);
            var normal = new Vector3(cos * spread, rise, sin * spread);
            var octant = new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            Vector3 position = core * octant + normal * rounding;
            return (row == 0 || row == rows - 1 ? position * Vector3.UnitY : position, normal);
        });
    }
}
