/*
 * Stages of a level, whose names are sent to the analytics services as text.
 */
namespace Kestrix;

public enum LevelStatus { Start = 1, Complete, Fail }
