/*
 * Holds ready-translated label texts as ten-entry string arrays, one array per label, for texts
 * that have no row in the word tables. Position alone ties an entry to its language, by the same
 * numbers WordTables.TableOf takes, so inserting or dropping an entry shifts the languages after
 * it. WordTables.AllTexts reads the arrays through All to collect the strings the font atlas must
 * cover.
 */
namespace Shoreline.Game.Localization;

/// <summary>
/// Texts of mission labels that no word of the tables says, one per language index: 0 is the scene's own text,
/// then English, Chinese, Turkish, Russian, Arabic, Spanish, Vietnamese, Indonesian, Japanese.
/// </summary>
public static class OwnTexts
{
    /// <summary>
    /// The Arabic entry, index 5, is kept unshaped; AllTexts yields it as written and again through
    /// ArabicShaper.Shape. The readonly keyword fixes only the array reference, so a write to an
    /// entry would change the text for all readers.
    /// </summary>
    public static readonly string[] briefing =
    [
        "Hold the watchtower and defend the base.",
        "Hold the watchtower and defend the base.",
        "守住哨塔，保卫基地。",
        "Gözetleme kulesini tut ve üssü savun.",
        "Удержите вышку и защитите базу.",
        "اصمد في برج المراقبة ودافع عن القاعدة.",
        "Mantén la torre de vigilancia y defiende la base.",
        "Giữ vững tháp canh và bảo vệ căn cứ.",
        "Pertahankan menara pengawas dan lindungi markas.",
        "監視塔を守り、基地を防衛せよ。",
    ];

    public static readonly string[] store_offer =
    [
        "Air strikes and medical kits are stocked in the main menu's store.",
        "Air strikes and medical kits are stocked in the main menu's store.",
        "空袭和医疗包可在主菜单的商店中购买。",
        "Hava saldırıları ve ilk yardım çantaları ana menüdeki mağazada satılır.",
        "Авиаудары и аптечки продаются в магазине главного меню.",
        "الغارات الجوية وحقائب الإسعاف متوفرة في متجر القائمة الرئيسية.",
        "Los ataques aéreos y los botiquines están en la tienda del menú principal.",
        "Không kích và bộ cứu thương có bán trong cửa hàng ở menu chính.",
        "Serangan udara dan kotak medis tersedia di toko menu utama.",
        "空爆と救急キットはメインメニューのストアで購入できます。",
    ];

    public static readonly string[] earn_more_coins =
    [
        "Win missions to earn more coins.",
        "Win missions to earn more coins.",
        "赢得任务，获得更多金币。",
        "Daha fazla para kazanmak için görevleri kazan.",
        "Выигрывайте миссии, чтобы заработать больше монет.",
        "اربح المهمات لتكسب المزيد من العملات.",
        "Gana misiones para conseguir más monedas.",
        "Hoàn thành nhiệm vụ để kiếm thêm xu.",
        "Menangkan misi untuk mendapatkan lebih banyak koin.",
        "ミッションに勝ってコインを稼ごう。",
    ];

    public static readonly string[] double_coins =
    [
        "DOUBLE COINS",
        "DOUBLE COINS",
        "金币翻倍",
        "PARAYI İKİYE KATLA",
        "УДВОИТЬ МОНЕТЫ",
        "ضاعف العملات",
        "DUPLICAR MONEDAS",
        "NHÂN ĐÔI XU",
        "GANDAKAN KOIN",
        "コインを2倍にする",
    ];

    public static readonly string[] base_health =
    [
        "BASE",
        "BASE",
        "基地",
        "ÜS",
        "БАЗА",
        "القاعدة",
        "BASE",
        "CĂN CỨ",
        "MARKAS",
        "基地",
    ];

    /// <summary>
    /// Lists the arrays by hand: a new text array must be added here too, or AllTexts does not
    /// yield it from this class. It is grouped by label, not by language, and flattens to 5 × 10 =
    /// 50 strings.
    /// </summary>
    public static IEnumerable<string[]> All => [briefing, store_offer, earn_more_coins, double_coins, base_health];
}
