/*
 * Keeps a sum of squared plane distances as the ten coefficients of one quadratic, so adding
 * planes or measuring a point costs the same however many planes went in.
 */
using System.Numerics;

namespace Curavo.Content.Figures.Meshing;

/// <summary>Sums the squared distances from a point to a set of planes.</summary>
internal struct Quadric
{
    private double xx, xy, xz, xw, yy, yz, yw, zz, zw, ww;

    /// <summary>
    /// Expands (normal · p + w)² with cross terms doubled; the normal must have length 1. For the
    /// plane z = 2, zz = 1, zw = -4 and ww = 4, so z = 5 gives 9.
    /// </summary>
    public Quadric(Vector3 point, Vector3 normal)
    {
        double x = normal.X, y = normal.Y, z = normal.Z, w = -(x * point.X + y * point.Y + z * point.Z);
        (xx, xy, xz, xw) = (x * x, 2 * x * y, 2 * x * z, 2 * x * w);
        (yy, yz, yw) = (y * y, 2 * y * z, 2 * y * w);
        (zz, zw, ww) = (z * z, 2 * z * w, w * w);
        Planes = 1;
    }

    public int Planes { get; private set; }

    public readonly double At(Vector3 point)
    {
        double x = point.X, y = point.Y, z = point.Z;
        return x * (xx * x + xy * y + xz * z + xw) + y * (yy * y + yz * z + yw) + z * (zz * z + zw) + ww;
    }

    public void Add(in Quadric other)
    {
        (xx, xy, xz, xw) = (xx + other.xx, xy + other.xy, xz + other.xz, xw + other.xw);
        (yy, yz, yw) = (yy + other.yy, yz + other.yz, yw + other.yw);
        (zz, zw, ww) = (zz + other.zz, zw + other.zw, ww + other.ww);
        Planes += other.Planes;
    }
}
