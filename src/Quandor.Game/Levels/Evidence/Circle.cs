namespace Quandor.Game.Levels;

/// <summary>A round window onto a picture that stays where it is, wherever the window is put.</summary>
public sealed class Circle : Behaviour
{
    public required SceneObject bg;

    public void Konumlandir(Vector2 poz) => bg.LocalPosition = -poz;
}
