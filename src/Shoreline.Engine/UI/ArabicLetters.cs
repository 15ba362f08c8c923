namespace Shoreline.Engine.UI;

/// <summary>The Arabic letters' joining behaviour and their presentation forms.</summary>
internal static class ArabicLetters
{
    public const char Lam = '\u0644';
    private const char Tatweel = '\u0640';

    /// <summary>
    /// Isolated, final, initial and medial forms; letters that join only to the letter before them (alef, dal, reh,
    /// waw …) have no initial or medial form.
    /// </summary>
    internal readonly record struct Letter(char Isolated, char Final, char Initial, char Medial)
    {
        public bool Dual => Initial != '\0';

        public char Form(bool joinsPrevious, bool joinsNext) => (joinsPrevious, joinsNext && Dual) switch
        {
            (true, true) => Medial,
            (true, false) => Final == '\0' ? Isolated : Final,
            (false, true) => Initial,
            _ => Isolated,
        };
    }

    internal readonly record struct Ligature(char Isolated, char Final);

    private static readonly Dictionary<char, Letter> Letters = new()
    {
        ['\u0621'] = new('\uFE80', '\0', '\0', '\0'), // hamza joins nothing
        ['\u0622'] = Right('\uFE81'),
        ['\u0623'] = Right('\uFE83'),
        ['\u0624'] = Right('\uFE85'),
        ['\u0625'] = Right('\uFE87'),
        ['\u0626'] = Both('\uFE89'),
        ['\u0627'] = Right('\uFE8D'),
        ['\u0628'] = Both('\uFE8F'),
        ['\u0629'] = Right('\uFE93'),
        ['\u062A'] = Both('\uFE95'),
        ['\u062B'] = Both('\uFE99'),
        ['\u062C'] = Both('\uFE9D'),
        ['\u062D'] = Both('\uFEA1'),
        ['\u062E'] = Both('\uFEA5'),
        ['\u062F'] = Right('\uFEA9'),
        ['\u0630'] = Right('\uFEAB'),
        ['\u0631'] = Right('\uFEAD'),
        ['\u0632'] = Right('\uFEAF'),
        ['\u0633'] = Both('\uFEB1'),
        ['\u0634'] = Both('\uFEB5'),
        ['\u0635'] = Both('\uFEB9'),
        ['\u0636'] = Both('\uFEBD'),
        ['\u0637'] = Both('\uFEC1'),
        ['\u0638'] = Both('\uFEC5'),
        ['\u0639'] = Both('\uFEC9'),
        ['\u063A'] = Both('\uFECD'),
        ['\u0641'] = Both('\uFED1'),
        ['\u0642'] = Both('\uFED5'),
        ['\u0643'] = Both('\uFED9'),
        ['\u0644'] = Both('\uFEDD'),
        ['\u0645'] = Both('\uFEE1'),
        ['\u0646'] = Both('\uFEE5'),
        ['\u0647'] = Both('\uFEE9'),
        ['\u0648'] = Right('\uFEED'),
        ['\u0649'] = Right('\uFEEF'),
        ['\u064A'] = Both('\uFEF1'),
    };

    private static readonly Dictionary<char, Ligature> LamAlefs = new()
    {
        ['\u0622'] = new('\uFEF5', '\uFEF6'),
        ['\u0623'] = new('\uFEF7', '\uFEF8'),
        ['\u0625'] = new('\uFEF9', '\uFEFA'),
        ['\u0627'] = new('\uFEFB', '\uFEFC'),
    };

    public static Letter? Find(char c) => Letters.TryGetValue(c, out var letter) ? letter : null;

    public static Ligature? LamAlef(char alef) => LamAlefs.TryGetValue(alef, out var ligature) ? ligature : null;

    /// <summary>Whether a letter connects to the letter after it (dual-joining letters and tatweel).</summary>
    public static bool JoinsForward(char c) => c == Tatweel || (Letters.TryGetValue(c, out var l) && l.Dual);

    /// <summary>Whether a letter connects to the letter before it.</summary>
    public static bool JoinsBackward(char c) => c == Tatweel || (Letters.TryGetValue(c, out var l) && l.Final != '\0');

    /// <summary>Harakat and other marks that sit on a letter and do not break its joining.</summary>
    public static bool IsTransparent(char c) =>
        c is >= '\u0610' and <= '\u061A' or >= '\u064B' and <= '\u065F' or '\u0670' or >= '\u06D6' and <= '\u06DC'
            or >= '\u06DF' and <= '\u06E4' or '\u06E7' or '\u06E8' or >= '\u06EA' and <= '\u06ED';

    // presentation forms are laid out isolated, final, initial, medial from the isolated one
    private static Letter Both(char isolated) =>
        new(isolated, (char)(isolated + 1), (char)(isolated + 2), (char)(isolated + 3));

    private static Letter Right(char isolated) => new(isolated, (char)(isolated + 1), '\0', '\0');
}
