namespace Quandor.Game.Art;

/// <summary>
/// A figure as SVG fragments to stack in order: back, face (or blink), front. All share one space, with y down.
/// </summary>
/// <param name="Back">Everything under the face. The same for every mood.</param>
/// <param name="Face">Eyes, brows, mouth and tears, without skin.</param>
/// <param name="Blink">The face with its eyes shut; equal to <paramref name="Face"/> when they already are.</param>
/// <param name="Front">Hats, glasses and hands over the face; may be empty. The same for every mood.</param>
/// <param name="Head">The centre of the head.</param>
/// <param name="HeadRadius">The size of the bare head.</param>
/// <param name="Hand">Where a held prop goes.</param>
/// <param name="Min">The top left of the body's box, hats included. Wings, capes and big hair may reach up to 200 past
/// it.</param>
/// <param name="Max">The bottom right of the body's box.</param>
/// <param name="Grounded">Whether the figure wants a floor shadow.</param>
public sealed record DollDrawing(
    string Back, string Face, string Blink, string Front,
    Vector2 Head, float HeadRadius, Vector2 Hand, Vector2 Min, Vector2 Max, bool Grounded);
