namespace Kitwright;

public static class Constants
{
    /// <summary>An enumerator's name is the language's code in resource names and inside the language files.</summary>
    public enum ELang
    {
        NONE,
        EN,
        RU,
        TR,
        ES,
        PT,
        ID,
        FR,
        JA,
        IT,
        DE,
        HI,
        ZH,
        KO,
    }

    public static class SaveKeys
    {
        /// <summary>The entry that holds this installation's part of the scrambler's key.</summary>
        public const string USER_KEY = "KW7INST4L";
        public const string LANG = "LANG";
        public const string VISITED_TIME = "VISITED_TIME";
        public const string LAST_ACTIVE_TIME = "LAST_ACTIVE_TIME";
        public const string QUESTS = "QUESTS";
    }
}
