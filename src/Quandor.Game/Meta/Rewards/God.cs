/*
 * Presents one map piece by its Id: an instance of its image, with its title and content.
 */
namespace Quandor.Game.Meta;

public sealed class God : MetaBehaviour
{
    public required SceneObject image;
    public required Label title, content;

    public void ChangeGod(int Id)
    {
        var piece = mapManager.PieceOf(Id);
        piece.image.Instantiate(image);
        (title.Says, content.Says) = (piece.title, piece.content);
    }
}
