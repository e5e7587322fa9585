/*
 * Selects the one call that SceneTargetTrigger makes on its scene; UnlockTouch is the default.
 */
namespace Quandor.Game.Levels.Story;

public enum SceneTargetActionType { UnlockTouch, LoadScene, LoadSceneAndUnlockTouch, UnLoadScene, FinishGame }
