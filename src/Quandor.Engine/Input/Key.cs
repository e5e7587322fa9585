/*
 * Four keys, numbered from 0 in the order written here.
 */
namespace Quandor.Engine;

public enum Key { Space, Left, Right, Escape }
