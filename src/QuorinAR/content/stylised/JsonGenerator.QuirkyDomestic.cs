public sealed partial class JsonGenerator
{
    /// <summary>The quirky farm animals and pets; the cattle and sheep forms carry a short label with their symbol.</summary>
    public ARModelCtgJson QuirkyDomestic()
    {
        // Set on the mouse, the rabbit and the ewe alone; rows that do not name a time keep the
        // default of their type.
        const double Later = 20221016212951;
        var free = Price.Free;
        // Names with a form in brackets set a skin name of their own, such as "Cow" for "Cattle
        // (Female)", and a label. The sprite index in the label follows the form: 0 for baby, 1
        // for female, 2 for male, the same for cattle and sheep.
        return QuirkyCategory.Of("Domestic", 20221016212905, mDWIL,
            new("Alpaca") { Price = free },
            new("Buffalo"),
            new("Camel"),
            new("Cat") { Price = free },
            new("Cattle (Female)") { SkinName = "Cow", Label = "Cattle <sprite index=1>" },
            new("Cattle (Male)") { SkinName = "Bull", Label = "Cattle <sprite index=2>" },
            new("Dog"),
            new("Donkey"),
            new("Goat"),
            new("Hamster"),
            new("Horse"),
            new("Husky"),
            new("Llama"),
            new("Mouse") { Time = Later },
            new("Ox"),
            new("Pig") { Price = free },
            new("Rabbit") { Time = Later },
            new("Sheep (Baby)") { SkinName = "Lamb", Label = "Sheep <sprite index=0>" },
            new("Sheep (Female)") { SkinName = "Ewe", Label = "Sheep <sprite index=1>", Time = Later });
    }
}
