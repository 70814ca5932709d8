using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>Hosts and saves for games that tools and tests start. None of them touches the player's own save.</summary>
public static class Setup
{
    public static readonly DateOnly Today = new(2027, 1, 15);

    /// <summary>A save that skips the first battle's tutorial.</summary>
    public static (string, object) BattleTutorialSeen => (Keys.BattleTutorial1.Name, true);

    /// <summary>A host on a save in memory that holds the given values. Unless they say otherwise, the home screen's guides have been read.</summary>
    public static GameHost Host(int seed = 1, params IEnumerable<(string Key, object Value)> saved)
    {
        var saves = SaveStore.InMemory();
        for (var tutorial = 1; tutorial <= 4; tutorial++)
            saves.Save(Keys.Tutorial(tutorial), true);
        foreach (var (key, value) in saved)
            saves.Put(key, value);
        return new() { Saves = saves, Seed = seed, Calendar = new FixedCalendar(Today) };
    }

    /// <summary>A host whose battle scene opens on that stage, without the tutorial.</summary>
    public static GameHost BattleHost(StageChoice stage, int seed = 1, params IEnumerable<(string Key, object Value)> saved)
    {
        var host = Host(seed, saved.Prepend(BattleTutorialSeen));
        stage.SaveTo(host.Saves);
        return host;
    }

    /// <summary>Saves a value under a bare name, past its key's own checks.</summary>
    public static void Put(this SaveStore saves, string key, object value)
    {
        switch (value)
        {
            case bool flag: Save(flag); break;
            case int whole: Save(whole); break;
            case float number: Save(number); break;
            case string text: Save(text); break;
            case Vector2 vector: Save(vector); break;
            case int[] wholes: Save(wholes); break;
            case string[] texts: Save(texts); break;
            default: throw new ArgumentException($"A save cannot hold a {value.GetType().Name}.", nameof(value));
        }

        void Save<T>(T typed) where T : notnull => saves.Save(new SaveKey<T>(key, typed), typed);
    }
}
