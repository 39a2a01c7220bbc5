namespace VarenClient;

/// <summary>The fight cannot start or go on. It ends that fight only; the message says why in one line.</summary>
public sealed class FightException(string message) : Exception(message)
{
    public static FightException NoEnemyAttribute(int id) => new($"EnemyAttributeDataDic: there is no template {id}");

    public static FightException NoDifficulty(int id) =>
        new($"LevelDifficultyDataDic: there is neither difficulty {id} nor 1");
}
