namespace Quandor.Game.Levels.SceneActions;

/// <summary>Waits for two areas to be held at once, or for Space, which stands for two fingers.</summary>
public sealed class DoubleTouchAction : LevelBehaviour, ISceneAction
{
    private bool _touched1, _touched2;

    public Routine ActivateAction() =>
        Until(() => (_touched1 && _touched2) || (Input.WentDown(Key.Space) && !uiManager.somePanelOpen));

    public void TouchDown(int index) => Touch(index) = true;

    public void TouchUp(int index) => Touch(index) = false;

    private ref bool Touch(int index) => ref index == 1 ? ref _touched1 : ref _touched2;
}
