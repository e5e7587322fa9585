namespace Kestrix;

public static class VersionUtils
{
    /// <summary>Compares as far as the shorter version goes. Versions that cannot be compared count as equal.</summary>
    public static CompareVersionResult CompareVersions(string first, string second)
    {
        if (first == second) return CompareVersionResult.Equal;
        foreach (var (left, right) in first.Split('.').Zip(second.Split('.')))
        {
            if (!int.TryParse(left, out var a) || !int.TryParse(right, out var b))
            {
                KXMain.Instance.LogWarning($"Error while comparing versions: '{left}' and '{right}'" +
                    $" are not both numbers");
                break;
            }

            if (a != b) return a > b ? CompareVersionResult.FirstIsGreater : CompareVersionResult.SecondIsGreater;
        }

        return CompareVersionResult.Equal;
    }
}
