namespace Quandor.Game.Levels;

/// <summary>A level with a row of <see cref="CheckButton"/>s.</summary>
public interface ICheckListener
{
    void ChoiceClicked(int id);
}
