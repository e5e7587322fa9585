/*
 * CollidableObject raises these as a counted collider enters, stays and leaves.
 */
namespace Quandor.Game.Levels.Story;

public enum CollidableObjectSourceActionType { OnCollisionEnter, OnCollisionStay, OnCollisionExit }
