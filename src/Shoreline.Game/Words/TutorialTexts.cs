/*
 * Provides the titles, texts and button words of the tutorial's hint cards, each as an array
 * indexed by language. Most are written out in full, while FromTables assembles three of them from
 * the shared word tables, so those cards follow the tables' wording outside English. That assembly
 * happens in the static initialiser, which means the first use of this class also needs WordTables
 * to be ready. A missing row there would make the initialiser throw and leave the whole class
 * unusable, not just one card.
 */
namespace Shoreline.Game.Words;

/// <summary>
/// The first mission's hint cards, one text per language index like <see cref="OwnTexts"/>. Where a table has the
/// word, the card uses it and keeps its own English.
/// </summary>
public static class TutorialTexts
{
    public static readonly string[] WelcomeTitle =
    [
        "WELCOME, SNIPER",
        "WELCOME, SNIPER",
        "欢迎，狙击手",
        "HOŞ GELDİN, KESKİN NİŞANCI",
        "ДОБРО ПОЖАЛОВАТЬ, СНАЙПЕР",
        "مرحبا أيها القناص",
        "BIENVENIDO, FRANCOTIRADOR",
        "CHÀO MỪNG, XẠ THỦ",
        "SELAMAT DATANG, PENEMBAK JITU",
        "ようこそ、スナイパー",
    ];

    /// <summary>
    /// The text names both dragging and the mouse in each language, so one card serves either way
    /// of aiming; a change to the aiming controls has to be made in all ten entries.
    /// </summary>
    public static readonly string[] WelcomeText =
    [
        "Drag or move the mouse to aim. Stop every soldier before the base falls.",
        "Drag or move the mouse to aim. Stop every soldier before the base falls.",
        "拖动或移动鼠标来瞄准。在基地失守前消灭每一个士兵。",
        "Nişan almak için sürükle ya da fareyi oynat. Üs düşmeden her askeri durdur.",
        "Целься перетаскиванием или мышью. Останови всех солдат, пока база цела.",
        "اسحب أو حرك الفأرة للتصويب. أوقف كل جندي قبل سقوط القاعدة.",
        "Arrastra o mueve el ratón para apuntar. Detén a cada soldado antes de que caiga la base.",
        "Kéo hoặc di chuột để ngắm. Hạ mọi binh lính trước khi căn cứ thất thủ.",
        "Seret atau gerakkan mouse untuk membidik. Hentikan setiap prajurit sebelum markas jatuh.",
        "ドラッグかマウスで狙いを定めよう。基地が落ちる前に全ての兵士を倒せ。",
    ];

    public static readonly string[] ShowMe =
    [
        "SHOW ME",
        "SHOW ME",
        "带我看看",
        "GÖSTER",
        "ПОКАЗАТЬ",
        "أرني",
        "MUÉSTRAME",
        "CHỈ CHO TÔI",
        "TUNJUKKAN",
        "見せて",
    ];

    /// <summary>
    /// The same words as OptionsWords.Fire except in Chinese, 开火 here and 射击 there. This is only
    /// the card's heading; the text below it quotes the button's own label, FIRE, untranslated.
    /// </summary>
    public static readonly string[] FireTitle =
    [
        "FIRE",
        "FIRE",
        "开火",
        "ATEŞ",
        "ОГОНЬ",
        "إطلاق النار",
        "DISPARAR",
        "BẮN",
        "TEMBAK",
        "射撃",
    ];

    // the fire button keeps its English label in every language; the zoom button shows the table's word
    public static readonly string[] FireText =
    [
        "Hold FIRE (or the left mouse button) to shoot. ZOOM brings the scope up.",
        "Hold FIRE (or the left mouse button) to shoot. ZOOM brings the scope up.",
        "按住 FIRE（或鼠标左键）射击。按“缩放”举起瞄准镜。",
        "Ateş için FIRE'ı (ya da sol fare tuşunu) basılı tut. YAKINLAŞTIR dürbünü açar.",
        "Удерживай FIRE (или левую кнопку мыши), чтобы стрелять. ЗУМ поднимает прицел.",
        "اضغط مطولا على FIRE أو زر الفأرة الأيسر للإطلاق. التكبير يرفع المنظار.",
        "Mantén FIRE (o el botón izquierdo del ratón) para disparar. ZOOM sube la mira.",
        "Giữ FIRE (hoặc chuột trái) để bắn. PHÓNG TO để mở ống ngắm.",
        "Tahan FIRE (atau tombol kiri mouse) untuk menembak. PERBESAR memunculkan teropong.",
        "FIRE（またはマウスの左ボタン）を長押しで射撃。ズームでスコープを構える。",
    ];

    /// <summary>
    /// FromTables puts the given English at indexes 0 and 1, skips the first word table, and takes
    /// one word from each table after it. WordKey.Next is 21, so index 2 gets row 21 of the second
    /// table, index 3 that of the third, and so on. Nine tables give 2 + 8 = 10 entries; the tables
    /// must therefore keep the language order used here.
    /// </summary>
    public static readonly string[] Next = FromTables("NEXT", WordKey.Next);

    /// <summary>
    /// WordKey.Airstrike is row 8 of each table. Rewording the English here leaves the other
    /// languages alone, and rewording a table changes this title along with the other labels that
    /// use the word.
    /// </summary>
    public static readonly string[] AirstrikeTitle = FromTables("AIR STRIKE", WordKey.Airstrike);

    public static readonly string[] AirstrikeText =
    [
        "A jet sweeps the beach clear. Keep it for when they swarm.",
        "A jet sweeps the beach clear. Keep it for when they swarm.",
        "战机会扫清海滩。留到敌人蜂拥而至时再用。",
        "Bir jet sahili temizler. Düşman akın edince kullan.",
        "Самолёт зачистит пляж. Прибереги его на случай наплыва врагов.",
        "تنظف طائرة نفاثة الشاطئ. احتفظ بها لحين هجوم الأعداء بأعداد كبيرة.",
        "Un caza despeja la playa. Guárdalo para cuando lleguen en masa.",
        "Một chiếc phản lực quét sạch bãi biển. Hãy để dành khi địch tràn lên.",
        "Sebuah jet menyapu bersih pantai. Simpan untuk saat musuh menyerbu.",
        "戦闘機が浜辺を一掃する。敵が押し寄せた時のために取っておこう。",
    ];

    /// <summary>
    /// Taken from row 9, WordKey.Medic. Only the English comes from this line, so it can say
    /// "MEDICAL KIT" whatever the first table holds in that row.
    /// </summary>
    public static readonly string[] MedikitTitle = FromTables("MEDICAL KIT", WordKey.Medic);

    public static readonly string[] MedikitText =
    [
        "Patches you up when your health runs low.",
        "Patches you up when your health runs low.",
        "生命值低时为你疗伤。",
        "Sağlığın azaldığında seni iyileştirir.",
        "Подлатает тебя, когда здоровье на исходе.",
        "تعالجك عندما تنخفض صحتك.",
        "Te cura cuando tu salud está baja.",
        "Hồi máu khi sức khỏe của bạn xuống thấp.",
        "Memulihkanmu saat kesehatanmu menipis.",
        "体力が少なくなったら回復しよう。",
    ];

    public static readonly string[] GotIt =
    [
        "GOT IT",
        "GOT IT",
        "知道了",
        "ANLADIM",
        "ПОНЯТНО",
        "فهمت",
        "ENTENDIDO",
        "ĐÃ HIỂU",
        "MENGERTI",
        "わかった",
    ];

    /// <summary>
    /// A hand-kept list, so a new card's arrays must be added to it. The three sets built from the
    /// tables are included as well, which makes the list complete without a look at WordTables.
    /// Reading it runs the static initialiser if nothing has done so yet.
    /// </summary>
    public static IEnumerable<string[]> All =>
    [
        WelcomeTitle, WelcomeText, ShowMe, FireTitle, FireText, Next,
        AirstrikeTitle, AirstrikeText, MedikitTitle, MedikitText, GotIt,
    ];

    // the card's English for the scene and English, the tables' word for the other languages
    private static string[] FromTables(string english, WordKey word) =>
        [english, english, .. WordTables.Rows.Skip(1).Select(rows => rows[(int)word])];
}
