/*
 * Decides which body kind, shape family and palette a model of a food, organ, celestial body or
 * flower gets. Callers ask Applies first and then For, which looks the lower-cased name up in a
 * table of known looks and otherwise falls back on the category; whatever is left is treated as a
 * sweet, shaped and coloured by the words in its name. Small factory methods, one for each kind of
 * model, build the results and derive the colours an entry leaves out. The tables are filled once,
 * when the type is initialised, and read from then on; the colour constants have to be declared
 * above them.
 */
using System.Numerics;
using Quorin.Seed.Shapes;
using static Quorin.Seed.Shapes.SkinPalette;

namespace Quorin.Seed.Bodies;

/// <summary>
/// What a food, an organ, a body of the solar system or a flower of the catalogue is shaped as, by its name: its
/// shape and its natural colours, on a white plate, a grey stand or in a pot. Sweets without a shape of their own take one from their words.
/// </summary>
internal static class FoodSpecies
{
    /// <summary>
    /// Static fields are initialised in the order they are written, and the tables below read these
    /// colours, directly or through the palette methods. A colour moved below Looks would still be
    /// all zeros when the entries are built, with no error to show for it.
    /// </summary>
    private static readonly Vector4 Plate = Rgb(246, 246, 242);
    /// <summary>
    /// Takes the place of Plate in the palettes of organs; nothing else uses it.
    /// </summary>
    private static readonly Vector4 Stand = Rgb(150, 155, 160);
    /// <summary>
    /// Not only a colour of its own but also what the palette methods mix into a coat to get its
    /// lighter tints. Changing it shifts the derived colours of nearly the whole table, not just
    /// the foods that name it.
    /// </summary>
    private static readonly Vector4 White = Rgb(245, 243, 235);
    /// <summary>
    /// The coat of pies, and the belly colour of the two eclairs in the table.
    /// </summary>
    private static readonly Vector4 Crust = Rgb(220, 165, 95);
    private static readonly Vector4 Chocolate = Rgb(95, 58, 36);
    /// <summary>
    /// Passed as the avocado's accent colour; the other entries give their own accent or let it be
    /// derived.
    /// </summary>
    private static readonly Vector4 Stone = Rgb(125, 80, 45);
    /// <summary>
    /// The last colour in the palettes of foods, organs and flowers alike, so it isn't something an
    /// entry can pass to its factory method.
    /// </summary>
    private static readonly Vector4 Yolk = Rgb(245, 180, 40);

    /// <summary>
    /// Looks by full name. For lower-cases the name and the comparer is ordinal, so a key with a
    /// capital would never be found, and "sunflower young" needs an entry beside "sunflower". A key
    /// written twice raises no error: the later entry silently replaces the earlier one. Where an
    /// entry ends in "with { Palette = ... }", that palette replaces the one the factory method has
    /// just built. The pumpkin's coat therefore stands there twice, and only the inner one, next to
    /// the pattern, reaches the result; the outer call still supplies the kind and the family.
    /// </summary>
    private static readonly Dictionary<string, Species> Looks = new(StringComparer.Ordinal)
    {
        ["acai berry"] = Food(Family.Berries, Rgb(70, 30, 90)),
        ["apricot"] = Food(Family.Fruit, Rgb(245, 160, 70)),
        ["avocado"] = Food(Family.Avocado, Rgb(190, 210, 100), Rgb(225, 230, 140), Rgb(40, 70, 30), Stone),
        ["barberry"] = Food(Family.Berries, Rgb(205, 30, 40)),
        ["bell pepper"] = Food(Family.Fruit, Rgb(215, 40, 35)),
        ["blackberry"] = Food(Family.Berries, Rgb(40, 22, 48)),
        ["blueberry"] = Food(Family.Berries, Rgb(60, 80, 160)),
        ["boysenberry"] = Food(Family.Berries, Rgb(115, 30, 70)),
        ["cherry"] = Food(Family.Cherry, Rgb(180, 20, 40), Rgb(190, 30, 50), Rgb(90, 60, 30)),
        ["chilli"] = Food(Family.Carrot, Rgb(205, 30, 30)),
        ["chokeberry"] = Food(Family.Berries, Rgb(45, 25, 45)),
        ["cloudberry"] = Food(Family.Berries, Rgb(242, 160, 60)),
        ["coconut"] = Food(Family.Fruit, Rgb(115, 78, 45), White),
        ["cranberry"] = Food(Family.Berries, Rgb(190, 20, 40)),
        ["cucumber"] = Food(Family.Baguette, Rgb(60, 120, 50), Rgb(110, 170, 80)),
        ["dragon fruit"] = Food(Family.Egg, Rgb(230, 60, 130)) with { Palette = Palette(Rgb(230, 60, 130), White, Rgb(80, 150, 60)) with { Pattern = PatternKind.Spots, PatternColour = Rgb(120, 190, 80), PatternScale = 1.6f } },
        ["fig"] = Food(Family.Fruit, Rgb(100, 50, 90)),
        ["guava"] = Food(Family.Fruit, Rgb(170, 200, 90)),
        ["huckleberry"] = Food(Family.Berries, Rgb(85, 30, 85)),
        ["kiwi"] = Food(Family.Egg, Rgb(140, 110, 60)),
        ["mango"] = Food(Family.Egg, Rgb(240, 170, 50)),
        ["papaya"] = Food(Family.Egg, Rgb(240, 150, 60)),
        ["pineapple"] = Food(Family.Pineapple, Rgb(215, 160, 50)) with { Palette = Palette(Rgb(215, 160, 50), Rgb(225, 180, 70), Rgb(120, 80, 30)) with { Pattern = PatternKind.Spots, PatternColour = Rgb(130, 90, 35), PatternScale = 2f } },
        ["pomegranate"] = Food(Family.Fruit, Rgb(180, 30, 40)),
        ["pumpkin"] = Food(Family.Watermelon, Rgb(235, 120, 30)) with { Palette = Palette(Rgb(235, 120, 30), Rgb(240, 140, 50), Rgb(110, 80, 40)) with { Pattern = PatternKind.Stripes, PatternColour = Rgb(210, 100, 25), PatternScale = 0.9f } },
        ["star fruit"] = Food(Family.Egg, Rgb(230, 210, 70)),
        ["strawberry"] = Food(Family.Strawberry, Rgb(220, 35, 45)) with { Palette = Palette(Rgb(220, 35, 45), Rgb(230, 50, 60), Rgb(250, 220, 120)) with { Pattern = PatternKind.Spots, PatternColour = Rgb(250, 220, 120), PatternScale = 2.5f } },
        ["tomato"] = Food(Family.Fruit, Rgb(220, 40, 30)),

        ["asparagus"] = Food(Family.Carrot, Rgb(105, 150, 70)),
        ["beetroot"] = Food(Family.Fruit, Rgb(130, 20, 50)),
        ["bitter gourd"] = Food(Family.Baguette, Rgb(90, 150, 60), Rgb(130, 185, 90)),
        ["broccoli"] = Food(Family.Berries, Rgb(60, 130, 50)),
        ["cabbage"] = Food(Family.Fruit, Rgb(150, 190, 110)),
        ["cauliflower"] = Food(Family.Berries, Rgb(240, 235, 215)),
        ["corn"] = Food(Family.CornCob, Rgb(245, 205, 60)),
        ["egg plant"] = Food(Family.Egg, Rgb(80, 40, 90)),
        ["ginger"] = Food(Family.Berries, Rgb(210, 175, 120)),
        ["mushroom"] = Food(Family.Roll, Rgb(185, 135, 95), Rgb(235, 215, 185)),
        ["okra"] = Food(Family.Carrot, Rgb(110, 160, 70)),
        ["onion"] = Food(Family.Fruit, Rgb(200, 150, 90)),
        ["potato"] = Food(Family.Egg, Rgb(200, 160, 100)),
        ["radish"] = Food(Family.Fruit, Rgb(220, 40, 70)),
        ["spinach"] = Food(Family.Dish, Rgb(60, 120, 50)),
        ["spring onion"] = Food(Family.Carrot, Rgb(240, 240, 220)),
        ["sweet potato"] = Food(Family.Egg, Rgb(170, 70, 60)),

        ["baguette"] = Food(Family.Baguette, Rgb(215, 150, 75), Rgb(240, 205, 150)),
        ["bread"] = Food(Family.Bread, Rgb(215, 150, 75), Rgb(240, 205, 150)),
        ["bread stick"] = Food(Family.Baguette, Rgb(225, 185, 120), Rgb(240, 215, 170)),
        ["chia roll"] = Food(Family.Roll, Rgb(200, 150, 90)),
        ["chocolate roll"] = Food(Family.Roll, Rgb(110, 65, 40)),
        ["diet crispbread"] = Food(Family.Pizza, Rgb(210, 170, 110)),
        ["oat bread"] = Food(Family.Bread, Rgb(200, 160, 110), Rgb(230, 205, 160)),
        ["pumpkin seed roll"] = Food(Family.Roll, Rgb(170, 120, 70), Rgb(80, 120, 60)),
        ["vienna roll"] = Food(Family.Roll, Rgb(225, 165, 85)),
        ["whole grain roll"] = Food(Family.Roll, Rgb(150, 100, 60)),

        ["apple pie"] = Pie(Rgb(230, 200, 120)),
        ["cherry pie"] = Pie(Rgb(170, 20, 40)),
        ["fruit pie"] = Pie(Rgb(200, 90, 120)),
        ["raspberry pie"] = Pie(Rgb(200, 40, 80)),
        ["strawberry pie"] = Pie(Rgb(220, 50, 60)),
        ["frangipane"] = Pie(Rgb(230, 200, 140)),
        ["chocolate flakes"] = Food(Family.Dish, Chocolate),
        ["chocolate pudding"] = Food(Family.Cake, Chocolate, Rgb(120, 75, 45)),
        ["chocolate vanbinnen"] = Food(Family.Roll, Chocolate),
        ["cone"] = Food(Family.IceCream, Rgb(250, 200, 215), Rgb(245, 235, 220), Rgb(210, 160, 90)),
        ["cookies"] = Food(Family.Pizza, Rgb(205, 150, 85), Rgb(215, 165, 95), Chocolate) with { Palette = Palette(Rgb(205, 150, 85), Rgb(215, 165, 95), Chocolate) with { Pattern = PatternKind.Spots, PatternColour = Chocolate, PatternScale = 1.5f } },
        ["eclair chocolate"] = Food(Family.Eclair, Chocolate, Crust),
        ["eclair mocha"] = Food(Family.Eclair, Rgb(165, 115, 75), Crust),
        ["frosty chocolate donut"] = Food(Family.Donut, Chocolate, Rgb(210, 150, 90)),
        ["macaron"] = Food(Family.Burger, Rgb(240, 160, 190), Rgb(240, 160, 190), Rgb(250, 235, 225), Rgb(240, 160, 190)),
        ["praline"] = Food(Family.Roll, Rgb(110, 70, 45)),
        ["pudding cake"] = Food(Family.Cake, Rgb(230, 190, 120)),
        ["smurfen"] = Food(Family.Cake, Rgb(240, 200, 210)),

        ["baked beans"] = Food(Family.Bowl, Rgb(200, 90, 40), Rgb(210, 100, 50), Rgb(60, 40, 30), White),
        ["brave burger"] = Burger(Rgb(200, 60, 30)),
        ["burger"] = Burger(Rgb(80, 170, 60)),
        ["fast food"] = Burger(Rgb(80, 170, 60)),
        ["sandwich"] = Food(Family.Burger, Rgb(235, 210, 165), Rgb(235, 210, 165), Rgb(220, 120, 110), Rgb(90, 170, 70)),
        ["pan cake"] = Food(Family.Burger, Rgb(220, 165, 85), Rgb(220, 165, 85), Rgb(215, 160, 80), Rgb(150, 80, 30)),
        ["chicken biriyani"] = Food(Family.Dish, Rgb(225, 175, 70)),
        ["chicken leg piece"] = Food(Family.Dish, Rgb(190, 120, 50)),
        ["coke"] = Food(Family.Drink, Rgb(60, 30, 20), Rgb(200, 170, 140)),
        ["dosa"] = Food(Family.Baguette, Rgb(220, 170, 80)),
        ["fish curry"] = Food(Family.Bowl, Rgb(210, 120, 40), Rgb(240, 230, 200), Rgb(60, 40, 30), White),
        ["french fries"] = Food(Family.Fries, Rgb(245, 200, 70), Rgb(245, 210, 90), Rgb(150, 100, 40), Rgb(200, 40, 40)),
        ["grilled chicken"] = Food(Family.Dish, Rgb(185, 115, 55)),
        ["grilled salmon"] = Food(Family.Dish, Rgb(240, 130, 90)),
        ["ketchup"] = Food(Family.Bottle, Rgb(200, 30, 30), Rgb(210, 40, 40), Rgb(235, 235, 230)),
        ["mayonnaise"] = Food(Family.Bottle, Rgb(245, 240, 215), Rgb(245, 240, 215), Rgb(210, 60, 50)),
        ["mediterranean salad"] = Food(Family.Bowl, Rgb(90, 160, 70), Rgb(220, 60, 50), Rgb(60, 40, 30), White),
        ["oats"] = Food(Family.Bowl, Rgb(220, 200, 160), Rgb(200, 60, 80), Rgb(60, 40, 30), Rgb(120, 160, 210)),
        ["protein shake"] = Food(Family.Drink, Rgb(230, 215, 195), White),
        ["quinoa salad"] = Food(Family.Bowl, Rgb(230, 210, 150), Rgb(220, 70, 50), Rgb(60, 40, 30), White),
        ["rice & chicken bowl"] = Food(Family.Bowl, Rgb(245, 240, 225), Rgb(190, 120, 60), Rgb(60, 40, 30), Rgb(60, 60, 65)),
        ["salad"] = Food(Family.Bowl, Rgb(100, 170, 70), Rgb(230, 70, 60), Rgb(60, 40, 30), White),
        ["shawarma"] = Food(Family.Baguette, Rgb(230, 200, 150)),
        ["spinach smoothie"] = Food(Family.Drink, Rgb(90, 160, 60), Rgb(150, 200, 110)),
        ["steak"] = Food(Family.Dish, Rgb(120, 50, 35), Rgb(150, 70, 50)),
        ["tacos"] = Food(Family.Eclair, Rgb(150, 80, 50), Rgb(230, 190, 90)),

        ["chawanmushi"] = Food(Family.Bowl, Rgb(245, 215, 120), Rgb(240, 120, 110), Rgb(60, 40, 30), Rgb(70, 110, 150)),
        ["donburi"] = Food(Family.Bowl, Rgb(245, 242, 232), Rgb(170, 100, 50), Rgb(60, 40, 30), Rgb(150, 40, 40)),
        ["edamame"] = Food(Family.Berries, Rgb(120, 180, 70)),
        ["kashipan"] = Food(Family.Roll, Rgb(220, 160, 80)),
        ["miso soup"] = Food(Family.Bowl, Rgb(200, 150, 80), Rgb(245, 240, 230), Rgb(60, 40, 30), Rgb(90, 25, 25)),
        ["natto"] = Food(Family.Bowl, Rgb(170, 120, 50), Rgb(150, 100, 40), Rgb(60, 40, 30), White),
        ["oden"] = Food(Family.Bowl, Rgb(200, 160, 90), Rgb(240, 230, 200), Rgb(60, 40, 30), Rgb(110, 70, 40)),
        ["onigiri"] = Food(Family.Onigiri, Rgb(248, 248, 245), White, Rgb(25, 45, 30)),
        ["ramen"] = Food(Family.Bowl, Rgb(215, 160, 80), Rgb(245, 225, 150), Rgb(60, 40, 30), Rgb(180, 40, 40)),
        ["sake"] = Food(Family.Bottle, Rgb(240, 240, 235), White, Rgb(60, 60, 70)),
        ["sashimi"] = Food(Family.Dish, Rgb(230, 90, 80), Rgb(245, 150, 120)),
        ["soba"] = Food(Family.Bowl, Rgb(150, 110, 80), Rgb(130, 95, 70), Rgb(60, 40, 30), Rgb(40, 40, 45)),
        ["tamagoyaki"] = Food(Family.Bread, Rgb(245, 210, 80), Rgb(250, 225, 120)),
        ["tempura"] = Food(Family.Dish, Rgb(230, 180, 90), Rgb(240, 200, 120)),
        ["tokyo banana"] = Food(Family.Banana, Rgb(250, 215, 90), Rgb(250, 225, 120), Rgb(200, 150, 60)),
        ["udon"] = Food(Family.Bowl, Rgb(200, 150, 90), Rgb(245, 240, 225), Rgb(60, 40, 30), Rgb(90, 25, 25)),
        ["unagi no kabayaki"] = Food(Family.Dish, Rgb(120, 70, 40), Rgb(150, 90, 50)),
        ["wagashi"] = Food(Family.Roll, Rgb(240, 170, 190), Rgb(250, 220, 225)),
        ["yakitori"] = Food(Family.Baguette, Rgb(150, 90, 50), Rgb(120, 160, 70)),

        ["brain"] = Organ(Family.Brain, Rgb(232, 165, 165), Rgb(205, 125, 130), Rgb(200, 120, 125)),
        ["diaphragm"] = Organ(Family.Organ, Rgb(180, 60, 60), Rgb(225, 200, 190), Rgb(120, 40, 40)),
        ["digestive system"] = Organ(Family.Stomach, Rgb(225, 150, 140), Rgb(210, 130, 120), Rgb(120, 50, 50), Rgb(200, 95, 95)),
        ["gums"] = Organ(Family.Teeth, Rgb(225, 110, 120), Rgb(230, 130, 140), Rgb(150, 60, 70)) with { Palette = OrganPalette(Rgb(225, 110, 120), Rgb(230, 130, 140), Rgb(150, 60, 70)) with { Light = Rgb(250, 248, 240) } },
        ["heart"] = Organ(Family.Heart, Rgb(165, 30, 40), Rgb(145, 40, 50), Rgb(90, 20, 25), Rgb(205, 50, 50)) with { Palette = OrganPalette(Rgb(165, 30, 40), Rgb(145, 40, 50), Rgb(90, 20, 25), Rgb(205, 50, 50)) with { Light = Rgb(90, 110, 185) } },
        ["human organ system"] = Organ(Family.Stomach, Rgb(210, 120, 110), Rgb(190, 100, 95), Rgb(110, 45, 45), Rgb(170, 40, 50)),
        ["kidney"] = Organ(Family.Kidney, Rgb(135, 40, 40), Rgb(205, 150, 120), Rgb(90, 25, 25)) with { Palette = OrganPalette(Rgb(135, 40, 40), Rgb(205, 150, 120), Rgb(90, 25, 25)) with { Light = Rgb(230, 210, 150) } },
        ["lungs"] = Organ(Family.Lungs, Rgb(230, 140, 150), Rgb(205, 185, 175), Rgb(150, 80, 90)) with { Palette = OrganPalette(Rgb(230, 140, 150), Rgb(205, 185, 175), Rgb(150, 80, 90)) with { Light = Rgb(240, 222, 212) } },
        ["mouth"] = Organ(Family.Teeth, Rgb(200, 70, 80), Rgb(215, 90, 100), Rgb(130, 40, 50)) with { Palette = OrganPalette(Rgb(200, 70, 80), Rgb(215, 90, 100), Rgb(130, 40, 50)) with { Light = Rgb(250, 248, 240) } },
        ["teeth"] = Organ(Family.Teeth, Rgb(230, 130, 140), Rgb(235, 150, 155), Rgb(160, 70, 80)) with { Palette = OrganPalette(Rgb(230, 130, 140), Rgb(235, 150, 155), Rgb(160, 70, 80)) with { Light = Rgb(252, 252, 248) } },
        ["tongue"] = Organ(Family.Tongue, Rgb(225, 110, 120), Rgb(230, 130, 140), Rgb(175, 70, 80)),

        ["sun"] = Body(Family.Sun, Palette(Rgb(255, 200, 60), Rgb(255, 160, 40), Rgb(250, 130, 30)) with { Pattern = PatternKind.Patches, PatternColour = Rgb(255, 235, 130), PatternScale = 1.5f, Belly = Rgb(255, 225, 90) }),
        ["mercury"] = Body(Family.Moon, Palette(Rgb(150, 140, 130), Rgb(130, 122, 115), Rgb(95, 90, 85)) with { Pattern = PatternKind.Spots, PatternColour = Rgb(110, 104, 98), PatternScale = 1.1f }),
        ["venus"] = Body(Family.Planet, Palette(Rgb(230, 200, 140), Rgb(210, 180, 120), Rgb(190, 160, 100)) with { Pattern = PatternKind.Bands, PatternColour = Rgb(240, 222, 172), PatternScale = 0.7f }),
        ["earth"] = Body(Family.Earth, Palette(Rgb(50, 110, 210), Rgb(50, 110, 210), Rgb(60, 150, 70)) with { Pattern = PatternKind.Patches, PatternColour = Rgb(70, 160, 70), PatternScale = 0.7f, Light = Rgb(245, 248, 250) }),
        ["moon"] = Body(Family.Moon, Palette(Rgb(190, 188, 185), Rgb(170, 168, 165), Rgb(120, 118, 116)) with { Pattern = PatternKind.Spots, PatternColour = Rgb(135, 133, 131), PatternScale = 0.9f }),
        ["mars"] = Body(Family.Planet, Palette(Rgb(200, 90, 50), Rgb(170, 70, 40), Rgb(140, 60, 35)) with { Pattern = PatternKind.Patches, PatternColour = Rgb(160, 65, 40), PatternScale = 0.9f }),
        ["jupiter"] = Body(Family.Planet, Palette(Rgb(215, 170, 125), Rgb(170, 110, 80), Rgb(150, 100, 70)) with { Pattern = PatternKind.Bands, PatternColour = Rgb(240, 225, 200), PatternScale = 1.2f }),
        ["saturn"] = Body(Family.RingedPlanet, Palette(Rgb(225, 195, 140), Rgb(200, 165, 115), Rgb(160, 130, 90), Rgb(215, 195, 160)) with { Pattern = PatternKind.Bands, PatternColour = Rgb(240, 220, 175) }),
        ["uranus"] = Body(Family.RingedPlanet, Palette(Rgb(160, 215, 225), Rgb(140, 200, 215), Rgb(100, 160, 175), Rgb(120, 150, 160)) with { Pattern = PatternKind.Bands, PatternColour = Rgb(185, 230, 235), PatternScale = 0.6f }),
        ["neptune"] = Body(Family.Planet, Palette(Rgb(55, 90, 200), Rgb(45, 75, 180), Rgb(30, 50, 140)) with { Pattern = PatternKind.Bands, PatternColour = Rgb(90, 130, 230), PatternScale = 0.8f }),
        ["pluto"] = Body(Family.Moon, Palette(Rgb(210, 185, 160), Rgb(190, 165, 140), Rgb(140, 115, 95)) with { Pattern = PatternKind.Patches, PatternColour = Rgb(240, 225, 205), PatternScale = 0.8f }),

        ["barberton daisy"] = Flower(Family.Flower, Rgb(240, 90, 50), Rgb(250, 200, 60)),
        ["beefsteak plant"] = Flower(Family.Foliage, Rgb(150, 30, 60), Rgb(230, 100, 140)),
        ["blessed thistle"] = Flower(Family.FloretBall, Rgb(120, 150, 80), Rgb(235, 215, 90)),
        ["calla lily"] = Flower(Family.Trumpet, Rgb(246, 246, 240), Rgb(240, 200, 60)),
        ["carnation"] = Flower(Family.FloretBall, Rgb(220, 60, 90), Rgb(240, 95, 125)),
        ["china rose"] = Flower(Family.Trumpet, Rgb(210, 30, 50), Rgb(245, 200, 60)),
        ["cockscomb"] = Flower(Family.Crest, Rgb(210, 30, 60), Rgb(230, 60, 90)),
        ["elegant zinnia"] = Flower(Family.Flower, Rgb(240, 120, 60), Rgb(200, 150, 40)),
        ["garden dahlia"] = Flower(Family.FloretBall, Rgb(200, 40, 80), Rgb(230, 80, 120)),
        ["lily"] = Flower(Family.Trumpet, Rgb(245, 170, 190), Rgb(235, 120, 40)),
        ["mophead hydrangea"] = Flower(Family.FloretBall, Rgb(115, 135, 220), Rgb(150, 170, 240)),
        ["painters palette"] = Flower(Family.Trumpet, Rgb(210, 20, 40), Rgb(245, 215, 80)),
        ["ribbon dracaena"] = Flower(Family.Foliage, Rgb(80, 160, 70), Rgb(220, 220, 150)),
        ["safflower"] = Flower(Family.FloretBall, Rgb(245, 150, 40), Rgb(250, 185, 60)),
        ["summer lilac"] = Flower(Family.Spike, Rgb(160, 100, 200), Rgb(240, 150, 50)),
        ["sunflower"] = Flower(Family.Sunflower, Rgb(250, 200, 30), Rgb(250, 210, 60)) with { Palette = FlowerPalette(Rgb(250, 200, 30), Rgb(250, 210, 60)) with { Dark = Rgb(110, 70, 30) } },
        ["sunflower young"] = Flower(Family.Foliage, Rgb(95, 165, 70), Rgb(200, 200, 90)),
        ["tulip of thailand"] = Flower(Family.Tulip, Rgb(230, 110, 170), Rgb(170, 90, 190)),
    };

    /// <summary>Sweets by the words of their name: shape first, then colour; the last word that names a colour wins.</summary>
    private static readonly (string Word, Family Shape)[] SweetShapes =
    [
        ("gummy bear", Family.GummyBear), ("lolly", Family.Lollipop), ("lollipop", Family.Lollipop), ("bottle", Family.Bottle), ("ring", Family.Donut),
        ("bar", Family.Bread), ("foam", Family.Roll), ("powder", Family.Dish), ("sprinkle", Family.Dish), ("heart", Family.Cherry), ("slice", Family.Pie),
    ];

    /// <summary>
    /// Words are found anywhere in the name and the last match in the order of this table wins,
    /// wherever the words stand in the name. "strawberry banana foam" and "banana strawberry foam"
    /// both match strawberry and banana, and both come out in the banana's yellow, because that row
    /// is further down. Moving a row can thus recolour sweets whose names hold two colour words,
    /// and a new word should be checked against longer words that contain it.
    /// </summary>
    private static readonly (string Word, Vector4 Colour)[] SweetColours =
    [
        ("chocolate", Chocolate), ("caramel", Rgb(200, 130, 50)), ("cola", Rgb(110, 55, 30)), ("coconut", White), ("white", White), ("black", Rgb(40, 35, 38)),
        ("salt", Rgb(40, 35, 38)), ("strawberry", Rgb(225, 45, 60)), ("raspberry", Rgb(210, 40, 90)), ("watermelon", Rgb(230, 60, 80)), ("red", Rgb(215, 35, 45)),
        ("pink", Rgb(240, 140, 180)), ("banana", Rgb(245, 215, 70)), ("pineapple", Rgb(245, 200, 60)), ("yellow", Rgb(245, 210, 50)), ("orange", Rgb(245, 140, 40)),
        ("apple", Rgb(120, 200, 70)), ("green", Rgb(90, 190, 80)), ("blue", Rgb(70, 130, 220)), ("carrot", Rgb(245, 130, 30)), ("egg", Rgb(250, 230, 150)),
    ];

    /// <summary>
    /// True for the type "Food" in whatever category, and for the three categories in whatever
    /// type. The comparison is exact, capitals included. The category names come back in the switch
    /// in For: a category added only here would be drawn as a sweet.
    /// </summary>
    public static bool Applies(StandInModel model) => model.Type == "Food" || model.Category is "Human Body" or "Solar System" or "Flowers";

    /// <summary>
    /// Goes from the specific to the general: the exact name, then the category, then the words of
    /// the name. It gives a result for any name, known or not, and doesn't check Applies itself, so
    /// a model of some unrelated kind would come back as a sweet.
    /// </summary>
    public static Species For(StandInModel model)
    {
        // The invariant culture keeps the keys matching on any machine; under Turkish rules "KIWI"
        // would get dotless letters and miss its entry. Spaces are not trimmed, so a name with a
        // stray one misses the table as well.
        var name = model.Name.ToLowerInvariant();
        // The name is tried before the category, so an entry applies whichever category the model
        // is in: a model of type "Food" called "Heart" gets the organ's look, not the sweet's.
        if (Looks.TryGetValue(name, out var look))
        {
            return look;
        }

        // Plain looks for names the table doesn't hold: a bluish planet, a reddish organ and a
        // pink flower. The category outranks the type here, so a "Food" model in the category
        // "Flowers" becomes a flower. Everything else, including a missing category, goes on to
        // Sweet with the name already in lower case, as its word search needs.
        return model.Category switch
        {
            "Solar System" => Body(Family.Planet, Palette(Rgb(120, 150, 210), Rgb(90, 120, 190), Rgb(70, 90, 160))),
            "Human Body" => Organ(Family.Organ, Rgb(200, 90, 90), Rgb(220, 140, 130), Rgb(120, 45, 45)),
            "Flowers" => Flower(Family.Flower, Rgb(230, 60, 90), Rgb(250, 210, 60)),
            _ => Sweet(name),
        };
    }

    /// <summary>
    /// Reads shape and colour from the name separately, so either may be found without the other.
    /// "caramel bar" takes the loaf shape of "bar" and the colour of "caramel"; "toffee" matches
    /// neither table and gets the egg shape and a colour worked out from its length.
    /// </summary>
    private static Species Sweet(string name)
    {
        // The first match in table order wins, so a "heart lolly" is a lollipop, since "lolly"
        // stands above "heart". With no match the result is a default tuple, whose Shape is the
        // enum's zero value.
        var shape = SweetShapes.FirstOrDefault(s => name.Contains(s.Word, StringComparison.Ordinal)).Shape;
        // The cast to a nullable colour lets "no match" come back as null; without it
        // LastOrDefault would give a zero vector and the fallback after ?? would never run. The
        // fallback depends only on the name's length, so a sweet keeps its colour from run to run,
        // and names of equal length share one. The remainders keep red in 150 to 249, green in 90
        // to 209 and blue in 120 to 229. For "toffee", with 6 letters, that gives 150 + 42, 90 +
        // 78 and 120 + 30, so (192, 168, 150).
        var colour = SweetColours.Where(c => name.Contains(c.Word, StringComparison.Ordinal)).Select(static c => (Vector4?)c.Colour).LastOrDefault()
            ?? Rgb(150 + name.Length * 7 % 100, 90 + name.Length * 13 % 120, 120 + name.Length * 5 % 110);
        // The zero value of Family stands for "no shape word found" here, so a row of SweetShapes
        // that used that member would be drawn as an egg. All four colours are passed, so Food
        // derives none of its own: belly, dark and accent follow from the one colour found, the
        // accent pulled towards a pale yellow.
        return Food(shape == default ? Family.Egg : shape, colour, Mix(colour, White, 0.35f), Shade(colour, 0.6f), Mix(colour, Rgb(250, 230, 120), 0.5f));
    }

    /// <summary>
    /// Pies differ only in their filling, which goes into the accent slot; crust, belly and dark
    /// are the same for all of them. A sweet with "slice" in its name uses the same family but
    /// comes through Food, so there the coat is the sweet's own colour and not Crust.
    /// </summary>
    private static Species Pie(Vector4 filling) => Food(Family.Pie, Crust, Rgb(210, 150, 85), Rgb(150, 95, 50), filling);

    /// <summary>
    /// Builds the Species itself because it needs a Light of its own: FoodPlans paints the burger's
    /// square slice in Light and the ring above it in Accent, which is where the greens go. The
    /// macaron, sandwich and pancake share the shape but come through Food, so their slice gets a
    /// pale tint of the coat.
    /// </summary>
    private static Species Burger(Vector4 greens) => new(BodyKind.Food, Family.Burger,
        Palette(Rgb(220, 160, 80), Rgb(230, 175, 95), Rgb(110, 60, 35), greens) with { Light = Rgb(250, 200, 60) });

    /// <summary>
    /// Only the coat is required. A colour left null is derived from it: belly and accent by mixing
    /// in White, dark by shading. The coconut, for instance, names its belly and leaves dark and
    /// accent to be worked out. The order is belly, dark, accent, so an entry that cares only about
    /// its accent has to give the two before it or name the argument.
    /// </summary>
    private static Species Food(Family family, Vector4 coat, Vector4? belly = null, Vector4? dark = null, Vector4? accent = null) =>
        new(BodyKind.Food, family, Palette(coat, belly ?? Mix(coat, White, 0.3f), dark ?? Shade(coat, 0.55f), accent ?? Mix(coat, White, 0.5f)));

    /// <summary>
    /// Belly and dark have to be given here, unlike in Food. An accent left out stays null and is
    /// settled in OrganPalette. Entries that need their own Light, such as the near-white one of
    /// the teeth, replace the whole palette after this call.
    /// </summary>
    private static Species Organ(Family family, Vector4 coat, Vector4 belly, Vector4 dark, Vector4? accent = null) =>
        new(BodyKind.Organ, family, OrganPalette(coat, belly, dark, accent));

    /// <summary>
    /// Takes a finished palette rather than single colours, as the table's entries set a pattern on
    /// it first; this way no palette is built only to be replaced. Sun, moons and planets are all
    /// of the kind Planet and differ by family.
    /// </summary>
    private static Species Body(Family family, SkinPalette palette) => new(BodyKind.Planet, family, palette);

    /// <summary>
    /// The centre goes into the accent slot, which FlowerPlans uses for the disc of a plain flower
    /// and the rod in a trumpet. The sunflower's disc is painted in Dark instead, which is why its
    /// entry in the table overrides that colour.
    /// </summary>
    private static Species Flower(Family family, Vector4 petals, Vector4 centre) => new(BodyKind.Flower, family, FlowerPalette(petals, centre));

    /// <summary>
    /// Used for foods and celestial bodies alike, so the latter carry Plate too, and not Stand. The
    /// light colour is not a parameter: it is mixed from the coat, and an entry that wants another
    /// sets Light with a "with" expression. Calls through Food bring an accent already worked out,
    /// so the fallback here serves the entries that call this method directly with three colours.
    /// </summary>
    private static SkinPalette Palette(Vector4 coat, Vector4 belly, Vector4 dark, Vector4? accent = null) =>
        new(coat, belly, dark, Mix(coat, White, 0.6f), accent ?? Mix(coat, White, 0.5f), Plate, Yolk);

    /// <summary>
    /// Differs from Palette in two ways: Stand takes the place of Plate, and a missing accent
    /// becomes the coat itself rather than a paler tint, so parts painted in Accent don't stand out
    /// unless the entry asks for it, as the heart does.
    /// </summary>
    private static SkinPalette OrganPalette(Vector4 coat, Vector4 belly, Vector4 dark, Vector4? accent = null) =>
        new(coat, belly, dark, Mix(coat, White, 0.6f), accent ?? coat, Stand, Yolk);

    /// <summary>
    /// Belly and light are tints of the petals, while dark is a fixed brown. FlowerPlans paints the
    /// mound at the foot of the stem in Dark, so overriding it, as the sunflower's entry does,
    /// recolours that mound together with the disc. The small balls of a floret ball are painted in
    /// Belly, so they follow the petals and not the centre.
    /// </summary>
    private static SkinPalette FlowerPalette(Vector4 petals, Vector4 centre) =>
        new(petals, Mix(petals, White, 0.3f), Rgb(120, 80, 50), Mix(petals, White, 0.6f), centre, Rgb(236, 226, 200), Yolk);
}
