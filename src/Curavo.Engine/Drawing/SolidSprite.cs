using System.Numerics;

namespace Curavo.Engine.Drawing;

/// <summary>Plain white, kept in the atlas so that flat fills share a batch with everything else.</summary>
internal sealed class SolidSprite() : AtlasSprite("White", Vector2.One)
{
    protected override float LargestScale => 1;

    protected override TextureRegion Rasterise(int width, int height) => Atlas.Shared.Add(1, 1, Texture.White.Pixels);
}
