/*
 * Lists the sample content's fixed pictures, clips and recordings, pairing each path with the
 * scene or sound that produces it. All joins the groups below into one sequence, and the small
 * helpers at the end give cards, icons, shop items and album pages their folder and size. Nothing
 * is written here; the entries only describe what is to be made.
 */
using VideoGameFramework.SampleContent.Audio;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Scenes;

namespace VideoGameFramework.SampleContent.Assets;

/// <summary>Every file besides those that <see cref="StoryAssets"/> derives from the stories.</summary>
internal static class Catalogue
{
    /// <summary>
    /// The groups are properties without a store, so each read of All builds new asset objects. A
    /// new group must be added here to be included.
    /// </summary>
    public static IEnumerable<IAsset> All => [.. Screens, .. Ads, .. Cards, .. Icons, .. Shop, .. Recordings];

    /// <summary>
    /// Both backgrounds that are clips loop; the home screen has a still picture instead.
    /// </summary>
    private static IAsset[] Screens =>
    [
        new Clip("UI/MenuBackground", Backdrops.Menu, 8, Loops: true) { RateFactor = 26 },
        new Clip("UI/ChapterSelectBackground", Backdrops.ChapterSelect, 6, Loops: true),
        new Picture("UI/HomeBackground", Backdrops.Home, 1920, 1080),
    ];

    /// <summary>
    /// The folder tells the kinds of ad apart: Splash holds still pictures, while Rewarded and
    /// FullScreen hold clips that are not set to loop.
    /// </summary>
    private static IAsset[] Ads =>
    [
        new Picture("Ads/Splash/teahouse", Adverts.Teahouse, 1280, 720),
        new Picture("Ads/Splash/umbrellas", Adverts.Umbrellas, 1280, 720),
        new Clip("Ads/Rewarded/lanterns", Adverts.Lanterns, 3),
        new Clip("Ads/Rewarded/cakes", Adverts.Cakes, 3),
        new Clip("Ads/FullScreen/ferry", Adverts.FerryLine, 3),
    ];

    /// <summary>
    /// Each name becomes a path, so "lotus" is Cards/lotus; renaming one moves its file. The moon
    /// and song cards are the ones drawn with needsAd.
    /// </summary>
    private static IAsset[] Cards =>
    [
        Card("lotus", Plates.Card(Mood.Festival, Emblems.Lotus, "莲灯", "照见旧人")),
        Card("carp", Plates.Card(Mood.Marsh, Emblems.Carp, "鲤灯", "逆水而行")),
        Card("moon", Plates.Card(Mood.Night, Emblems.Moon, "月灯", "照见真相", needsAd: true)),
        Card("bell", Plates.Card(Mood.Lanterns, Emblems.Bell, "铜铃", "她付的船钱")),
        Card("flame", Plates.Card(Mood.Festival, Emblems.Lantern, "灯火", "分她一半")),
        Card("oar", Plates.Card(Mood.Fog, Emblems.Oar, "船橹", "爷爷的旧橹")),
        Card("song", Plates.Card(Mood.Twilight, Emblems.Song, "童谣", "只记得半句", needsAd: true)),
        Card("name", Plates.Card(Mood.Ash, Emblems.Name, "名字", "给了就没有了")),
    ];

    /// <summary>
    /// Names here include a subfolder: "Variables/oar" becomes Icons/Variables/oar. An emblem may
    /// serve several icons, as Lotus does for a variable and an achievement, told apart by path and
    /// mood.
    /// </summary>
    private static IAsset[] Icons =>
    [
        Icon("Variables/umbrella", Mood.Night, Emblems.Umbrella),
        Icon("Variables/oar", Mood.Night, Emblems.Oar),
        Icon("Variables/flame", Mood.Night, Emblems.Lantern),
        Icon("Variables/boat", Mood.Morning, Emblems.Boat),
        Icon("Variables/bell", Mood.Night, Emblems.Bell),
        Icon("Variables/lotus", Mood.Night, Emblems.Lotus),
        Icon("Variables/sun", Mood.Twilight, Emblems.Sun),
        Icon("Achievements/maiden", Mood.Dawn, Emblems.Boat),
        Icon("Achievements/lotuswish", Mood.Festival, Emblems.Lotus),
        Icon("Achievements/fairfare", Mood.Marsh, Emblems.Bell),
        Icon("Achievements/rainstop", Mood.Night, Emblems.Moon),
        Icon("Achievements/bellringer", Mood.Dusk, Emblems.Tower),
        Icon("Achievements/kin", Mood.Memory, Emblems.Sisters),
        Icon("Achievements/farewell", Mood.Twilight, Emblems.SkyLantern),
        Icon("Achievements/redumbrella", Mood.Morning, Emblems.Umbrella),
        Icon("Achievements/everlit", Mood.Lanterns, Emblems.Lantern),
    ];

    /// <summary>
    /// Items are square and album pages are wide, so one scene can serve both: Koi is drawn as
    /// Shop/koidance at 600 by 600 and as Shop/Album/koi at 960 by 540. The kettle clip uses the
    /// same still life as the gingertea picture, but its path starts with Videos/Shop.
    /// </summary>
    private static IAsset[] Shop =>
    [
        new Clip("Videos/Shop/kettle", Plates.StillLife(Mood.Night, Emblems.Tea), 3),
        Item("gingertea", Plates.StillLife(Mood.Night, Emblems.Tea)),
        Item("lotussoup", Plates.StillLife(Mood.Marsh, Emblems.Soup)),
        Item("ricecake", Plates.StillLife(Mood.Festival, Emblems.Cakes)),
        Item("bridgeprint", Chapter1Scenes.Bridge, 690),
        Item("marketprint", Chapter1Scenes.Market, 700),
        Item("koidance", Chapter1Scenes.Koi),
        Item("album", Chapter1Scenes.Dock, 590),
        Item("parasol", Chapter1Scenes.Guest, 800),
        Item("glowworms", Chapter1Scenes.Fireflies, 660),
        Item("window", Chapter2Scenes.House),
        Item("childhood", Chapter3Scenes.Lullaby, 760),
        Item("daybreak", Chapter3Scenes.Sunrise, 880),
        Item("passmoon", Chapter1Scenes.Moonrise),
        Item("passgate", Chapter1Scenes.Gate, 660),
        Item("passtower", Chapter2Scenes.Tower),
        Item("passheron", Chapter3Scenes.Warden, 850),
        Item("passsea", Chapter3Scenes.Sea),
        Page("dock", Chapter1Scenes.Dock),
        Page("koi", Chapter1Scenes.Koi),
        Page("wish", Chapter1Scenes.Wish),
        Page("gorge", Chapter2Scenes.Gorge),
        Page("sea", Chapter3Scenes.Sea),
        Page("lullaby", Chapter3Scenes.Lullaby),
    ];

    /// <summary>
    /// Unlike the pictures and clips, recordings carry their file extension in the path, and it
    /// differs between entries: most are ogg, with CardAppear and Tick as wav and Call as mp3. The
    /// methods are passed, not called, so listing a recording plays or computes no sound.
    /// </summary>
    private static IAsset[] Recordings =>
    [
        new Recording("Music/Ferry.ogg", Music.Ferry.Play),
        new Recording("Music/River.ogg", Music.River.Play),
        new Recording("Music/Market.ogg", Music.Market.Play),
        new Recording("Music/Storm.ogg", Music.Storm.Play),
        new Recording("Music/Farewell.ogg", Music.Farewell.Play),
        new Recording("Sounds/CardAppear.wav", Sounds.CardAppear),
        new Recording("Sounds/CardSelect.ogg", Sounds.CardSelect),
        new Recording("Sounds/Call.mp3", Sounds.Call),
        new Recording("Sounds/Hum.ogg", Sounds.Hum),
        new Recording("Sounds/Bell.ogg", Sounds.Bell),
        new Recording("Sounds/Toll.ogg", Sounds.Toll),
        new Recording("Sounds/ChapterSelect.ogg", Sounds.ChapterSelect),
        new Recording("Sounds/Tick.wav", Sounds.Tick),
        new Recording("Sounds/Popup.ogg", Sounds.Popup),
        new Recording("Sounds/CoinAdd.ogg", Sounds.CoinAdd),
        new Recording("Sounds/CoinFly.ogg", Sounds.CoinFly),
        new Recording("Sounds/CoinSpend.ogg", Sounds.CoinSpend),
    ];

    /// <summary>
    /// Keeps the cards to one size, 390 by 570; a card of another size would need its own Picture.
    /// </summary>
    private static Picture Card(string name, Scene face) => new($"Cards/{name}", face, 390, 570);

    /// <summary>
    /// Takes the bare emblem rather than a finished scene, and sets it on the mood's plate itself.
    /// Icons are the pictures marked transparent.
    /// </summary>
    private static Picture Icon(string name, Mood mood, Action<Stage> emblem) =>
        new($"Icons/{name}", Plates.Icon(mood, emblem), 128, 128) { IsTransparent = true };

    /// <summary>
    /// A square cannot hold the full width of a wide scene, so centreX says which part to centre
    /// on. Left out, it is the middle of the stage; Shop/daybreak passes 880 and Shop/album 590 to
    /// centre elsewhere.
    /// </summary>
    private static Picture Item(string id, Scene scene, float centreX = Stage.Width / 2) =>
        new($"Shop/{id}", scene, 600, 600) { CentreX = centreX };

    /// <summary>
    /// Has no centreX, unlike Item: 960 by 540 is a 16 to 9 picture, the same shape as the 1920 by
    /// 1080 home background.
    /// </summary>
    private static Picture Page(string name, Scene scene) => new($"Shop/Album/{name}", scene, 960, 540);
}
