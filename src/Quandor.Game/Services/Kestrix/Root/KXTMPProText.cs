/*
 * Replaces THE GAME in its label once, at creation; without a configured name the label stays as
 * it is.
 */
namespace Kestrix;

/// <summary>Puts the game's name into its label.</summary>
public sealed class KXTMPProText : Behaviour
{
    protected override void OnCreate()
    {
        var (label, name) = (Get<Label>(), KXMainSettings.settings.GameName);
        if (name == "") Log.Warning("Game Name is missing in KXMainSettings.");
        else label.Text = label.Text.Replace("THE GAME", name);
    }
}
