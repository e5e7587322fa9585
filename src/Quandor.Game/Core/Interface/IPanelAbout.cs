namespace Quandor.Game.Core;

/// <summary>A panel that is told, as it opens, what it is about.</summary>
public interface IPanelAbout<in T>
{
    void Setup(T about);
}
