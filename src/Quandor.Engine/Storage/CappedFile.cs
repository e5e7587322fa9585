using System.Text;

namespace Quandor.Engine;

/// <summary>A file of lines that cannot fill the disk: at its cap it becomes NAME.old, and a new one begins.</summary>
public sealed class CappedFile(IDataFolder folder, string name, long maxBytes)
{
    public void AppendLine(string line)
    {
        var size = folder.Size(name);
        var isFull = size > 0 && size + Encoding.UTF8.GetByteCount(line) >= maxBytes;
        if (isFull && !folder.Move(name, name + ".old")) return;
        folder.Append(name, line + "\n");
    }
}
