/*
 * Builds the shop advertisements, each a picture with its subject on the right and lettering on
 * the left. A property makes its scene and passes it through Selling, which returns a copy whose
 * Overlay writes the text. The properties build a new Scene on every read, and EmblemX and TextX
 * keep the two halves apart.
 */
using VideoGameFramework.SampleContent.Cast;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;
using VideoGameFramework.SampleContent.Scenery;

namespace VideoGameFramework.SampleContent.Scenes;

/// <summary>House ads for shops along the story's river.</summary>
internal static class Adverts
{
    private const float EmblemX = 920;
    private const float TextX = 340;

    public static Scene Teahouse => Plates.StillLife(Mood.Dusk, Emblems.Tea, EmblemX)
        .Selling("半盏茶寮", "夜再长，也有一壶是热的", "雾津渡口 · 老柳树下");

    public static Scene Cakes => Plates.StillLife(Mood.Festival, Emblems.Cakes, EmblemX)
        .Selling("桂婆婆糕铺", "连不吃饭的客人都回头", "灯市东头 · 卖完即止");

    /// <summary>
    /// The type is spelled out because a bare new(...) has no target type when a method is called
    /// on it directly.
    /// </summary>
    public static Scene Umbrellas => new Scene(Mood.Fog, s =>
    {
        s.Sky();
        s.Mountains(31, 320);
        s.River();
        s.UmbrellaFromAbove(1130, 190, 130);
        s.UmbrellaFromAbove(900, 390, 210);
        s.Rain();
    }).Selling("听雨伞坊", "一把好伞，能撑十年", "二十四骨 · 手刷桐油");

    public static Scene Lanterns => new Scene(Mood.Lanterns, s =>
    {
        s.Sky();
        s.Mountains(201, 200);
        // The left limit of 560 holds the swarm clear of the lettering around TextX.
        s.Swarm(50, 430, left: 560);
        s.River();
        s.Afloat(520, near => near.Lotus(EmblemX, 520 + 4 * s.Clock.Wave(3), 4.2f));
    }).Selling("长明灯铺", "想说的话，让灯替你带到", "莲灯 · 鲤灯 · 月灯");

    public static Scene FerryLine => new Scene(Mood.Dawn, s =>
    {
        s.Sky();
        s.Sun(980, 300, 90, Colors.Gold);
        s.Mountains(83, 280);
        s.Birds(860, 170);
        s.River();
        new Ferry(s.Clock.Travel(880, 940), 550, 1.1f) { HasPassenger = false }.Float(s);
    }).Selling("雾津船行", "三十里水路，天亮前准到", "风雨无阻 · 童叟无欺");

    /// <summary>
    /// The with expression leaves the given scene untouched and replaces any Overlay it already
    /// had.
    /// </summary>
    private static Scene Selling(this Scene scene, string shop, string slogan, string smallPrint) => scene with
    {
        Overlay = s =>
        {
            s.Haze(TextX - 60, 360, 600, 420, s.Mood.Ink.Fade(0.8f));
            s.Write(shop, TextX, 280, 92, Colors.Flame);
            // Two 190-long rules run from x 130 to 550 with a 40 gap, which puts the small diamond
            // exactly on TextX.
            s.Stroke($"M{TextX - 210},358 h190 m40,0 h190 M{TextX - 8},358 l8,-8 l8,8 l-8,8Z", Colors.Gold, 2);
            s.Write(slogan, TextX, 412, 40, Colors.Gold);
            s.Write(smallPrint, TextX, 478, 26, Colors.Frost);
        },
    };
}
