namespace Quandor.Game.Levels;

/// <summary>Each tap drops a copy of something to its left or right; <see cref="counter"/> taps are the find.</summary>
public sealed class NClickProofWithSpawnObject : TapEvidence
{
    /// <summary>Of several, the last is never picked.</summary>
    public required List<Template> spawnList;

    public int count, counter = 5;
    public bool evidenceOpened;

    public override bool IsFound => evidenceOpened;

    public void Tiklandi()
    {
        if (!AcceptTap()) return;
        var place = new Vector2((Chance.Range(0, 2) == 1 ? -1 : 1) * Chance.Range(30, 80), 0);
        spawnList[Chance.Range(0, spawnList.Count - 1)].Instantiate(Object).LocalPosition = place;
        evidenceOpened = ++count == counter;
    }
}
