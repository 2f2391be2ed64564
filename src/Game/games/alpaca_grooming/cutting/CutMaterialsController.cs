namespace Alpaca_haircut_objects;

/// <summary>
/// On a coat whose mask is painted as it is cut: keeps a copy of the mask, refreshed at most every
/// <see cref="checkTextureDelay"/> seconds, and answers whether a point of it can still be cut. A point is cut once
/// its red has turned white; a finger resting on one point cuts for <see cref="stayCutDelay"/> seconds only.
/// </summary>
public sealed class CutMaterialsController : Component
{
    private const float RestDistance = 1e-4f;
    private const int Channels = 3;

    public int textureWidth = 512;
    public int textureHeight = 512;
    public PaintableSkin? paintableTexture;
    public float stayCutDelay = 0.3f;
    public float checkTextureDelay = 0.5f;
    public float whiteToClear = 0.5f;

    private float timeToCut;
    private float checkDelay;
    private Vector2 lastCoord;
    private byte[] tempTexture = [];

    /// <summary>Where on the mask a world point of the coat falls, 0..1 on both axes.</summary>
    public Vector2 TextureCoordAt(Vector3 point) => paintableTexture?.TextureCoordAt(point) ?? Vector2.Zero;

    public bool CheckIsAbleCutOnTexture(Vector2 textCoord)
    {
        if (Vector2.Distance(textCoord, lastCoord) < RestDistance)
        {
            timeToCut -= Clock.Delta;
            if (timeToCut <= 0)
            {
                return false;
            }
        }
        else
        {
            timeToCut = stayCutDelay;
        }

        lastCoord = textCoord;
        if (!CheckPixelCondition(textCoord.X, textCoord.Y))
        {
            return false;
        }

        if (Clock.Now > checkDelay)
        {
            checkDelay = Clock.Now + checkTextureDelay;
            ReadMask();
        }

        return CheckPixelCondition(textCoord.X, textCoord.Y);
    }

    /// <summary>Whether the copy's texel at a coordinate is still dark enough to cut. A coordinate of 1 reads the last texel.</summary>
    public bool CheckPixelCondition(float x, float y)
    {
        int column = Math.Min((int)(Math.Clamp(x, 0, 1) * textureWidth), textureWidth - 1);
        int row = Math.Min((int)(Math.Clamp(y, 0, 1) * textureHeight), textureHeight - 1);
        return tempTexture[(row * textureWidth + column) * Channels] / 255f < whiteToClear;
    }

    protected override void OnFirstFrame()
    {
        timeToCut = stayCutDelay;
        checkDelay = checkTextureDelay;
        tempTexture = new byte[textureWidth * textureHeight * Channels];
        ReadMask();
    }

    /// <summary>Copies the mask's red, green and blue into the copy, from its first texel, as far as both reach.</summary>
    private void ReadMask()
    {
        if (paintableTexture is null)
        {
            return;
        }

        Texture mask = paintableTexture.Mask.Texture;
        int width = Math.Min(textureWidth, mask.Width);
        int height = Math.Min(textureHeight, mask.Height);
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                int from = (row * mask.Width + column) * 4;
                int to = (row * textureWidth + column) * Channels;
                tempTexture[to] = mask.Pixels[from];
                tempTexture[to + 1] = mask.Pixels[from + 1];
                tempTexture[to + 2] = mask.Pixels[from + 2];
            }
        }
    }
}
