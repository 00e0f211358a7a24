namespace Quelvaris.Workbench.Balance;

/// <summary>The rows of the roster's balance table as one record.</summary>
internal sealed class CharacterConvertData
{
    public List<ElementCharacterDataConvert> listElementCharacterData = [];
}
