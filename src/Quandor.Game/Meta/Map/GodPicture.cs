namespace Quandor.Game.Meta;

/// <summary>A god in colour up to some height, and of stone above it.</summary>
public sealed class GodPicture : Behaviour
{
    /// <summary>
    /// Two copies of the god: <see cref="cover"/> is the window onto the carved one, and a hole in the other.
    /// </summary>
    public required SceneObject lit, carved, cover;

    public Colour stone = Colour.Parse("#DCD6F0");

    /// <summary>From 0 to 1.</summary>
    public float Revealed
    {
        get;
        set
        {
            field = value;
            cover.LocalPosition = new Vector2(0, value > 0 ? value * Object.Size.Y : -Object.Size.Y);
            lit.SetActive(value > 0);
            carved.SetActive(value < 1);
            lit.Get<Mask>().Enabled = value < 1;
        }
    }

    /// <summary>The height of the stone's edge, in the parent's units.</summary>
    public float Edge => Revealed * Object.Size.Y * Object.LocalScale.Y;

    public void Show(MapPiece piece)
    {
        piece.image.Instantiate(lit);
        foreach (var part in piece.image.Instantiate(carved).GetAllInChildren<Image>(hiddenToo: true))
            (part.Colour, part.Monochrome) = (stone, true);
    }
}
