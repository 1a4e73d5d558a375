using ZKGame;

/// <summary>The front of a character that is dressed part by part.</summary>
public sealed class CharacterA : Component
{
    public const string TemplatePath = "Characters/CharacterAA";

    private CharacterAModel? _model;

    /// <summary>A bare skeleton at the origin; null if its template is missing.</summary>
    public static Node? create()
    {
        var character = Attachments.Spawn(TemplatePath);
        if (character is not null)
            (character.Get<CharacterA>() ?? character.Add(new CharacterA()))._model = character.Find<CharacterAModel>();
        return character;
    }

    public void initModel(IReadOnlyDictionary<CharacterAModel.Parts, string> parts) => _model?.initModel(parts);

    public void equipBat(string batResPath) => _model?.equipBat(batResPath);
}
