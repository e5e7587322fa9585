/*
 * BaseScene raises OnSceneLoad after showing itself, and OnSceneTouch from its own Clicked.
 */
namespace Quandor.Game.Levels.Story;

public enum SceneSourceActionType { OnSceneTouch, OnSceneLoad }
