namespace Quandor.Game.Core;

/// <summary>A level's closing words in English; a judgement has them for each verdict.</summary>
public sealed class LocalizationClass
{
    public required int Id;
    public string message = "", heaven_message = "", hell_message = "";

    public string GetMessage(bool? type) =>
        type switch { null => message, true => heaven_message, false => hell_message };
}

public sealed record LocalizationList(IReadOnlyList<LocalizationClass> liste);
