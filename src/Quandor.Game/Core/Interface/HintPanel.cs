using Quandor.Game.Meta;

namespace Quandor.Game.Core;

public sealed class HintPanel : MenuPanel
{
    public required Label content;
}
