/*
 * Furnishes the track district by district, with distances along the road and offsets to either
 * side of it. Furnish runs the five methods in turn, and they share the ground that earlier calls
 * have taken. Within a district the landmarks therefore come first, through Put, Reserve and the
 * group helpers, and the scattered filling comes last, mostly through TryPut, which gives way
 * where a place is refused. Moving a filling call ahead of a landmark changes what can stand
 * where.
 */
namespace Vortello.Content;

/// <summary>Mystic Desert: an avenue of monuments, dunes where giants live, a crystal canyon and a town at an oasis.</summary>
sealed partial class MysticDesertScenery(TrackLayout layout) : TrackScenery(layout)
{
    /// <summary>Just behind a wall, measured from the road's middle.</summary>
    const float Wayside = 1300;

    protected override IEnumerable<Material> OwnMaterials => DesertMaterials.Make();

    protected override void Furnish()
    {
        FurnishPyramids();
        FurnishDunes();
        FurnishCanyon();
        FurnishOasis();
        FurnishSkyline();
    }

    /// <summary>
    /// The district lies on both sides of the start, so its distances run from 83000 up to the
    /// lap's end and again from the beginning. The filling starts at -8000, which reaches back
    /// behind the start.
    /// </summary>
    void FurnishPyramids()
    {
        Guardian(Greeting(8700, 3500, seenFrom: 3000).Scaled(0.8f));
        // Here seenFrom lies further on than the pyramid, 16000 against 11600, so it faces back
        // from the road ahead before the turn of -25 is added. It affects only the facing, not the
        // position.
        Put(DesertMonuments.Pyramid, Greeting(11600, 8600, seenFrom: 16000).Turned(-25).Scaled(1.35f));
        Put(DesertMonuments.Pyramid, Greeting(7900, 11000, seenFrom: 9000).Scaled(1.1f));
        Put(DesertMonuments.Pyramid, Greeting(24000, 8500, seenFrom: 19000).Scaled(0.8f));
        Put(DesertMonuments.Pyramid, Greeting(83000, 9000, seenFrom: 88000));
        Put(DesertMonuments.Pyramid, Greeting(90000, 7500, seenFrom: 88000).Scaled(0.9f));
        Put(DesertMonuments.TempleGate, Across(13200));
        Put(DesertMonuments.TempleGate, Across(87800));

        Avenue(new(1500, 4500), 1500, Wayside, DesertGuardian.Kitten);
        Avenue(new(2200, 4400), 2200, 2300, DesertMonuments.Obelisk);
        Avenue(new(10000, 11600), 1600, 2100, DesertMonuments.Obelisk);
        Avenue(new(14100, 15700), 800, 1600, DesertMonuments.Column);
        Avenue(new(88900, 91100), 730, Wayside, DesertMonuments.Column);
        Avenue(new(84000, 86400), 1200, Wayside, DesertGuardian.Kitten);
        foreach (var place in Along(new(5400, 11800), 2100, -1250))
            Put(DesertMonuments.Brazier, place);

        Fans(600, -1500);
        Fans(600, 1500);
        Fans(5200, 1500);
        Carpet(Across(9800), height: 1000, radius: 1500, kind: 0);
        Palms(3200, -3300);
        Palms(1500, 3300);
        Palms(8500, -2900);
        Palms(85500, -3100);
        Palms(85800, 3200);
        Palms(90500, -2600);
        // The two fillings keep to separate bands, 1300 to 2200 for low things and 2400 to 4500
        // for tall ones, so the tall ones stay behind.
        Fill(new(-8000, 14700), 1500, 1300, 2200, DesertBazaar.Jars, DesertPlants.Agave, DesertPlants.Agave);
        Fill(new(-8000, 14700), 3500, 2400, 4500, DesertMonuments.Ruin, DesertMonuments.Column, DesertPlants.DatePalm);
    }

    void FurnishDunes()
    {
        var ribs = new RoadSpan(24400, 29300);
        foreach (var distance in ribs.Every(820))
        {
            // Half a sine wave over the span makes the ribs swell like a chest: the scale is 1.05
            // at 24400, about 1.15 at 25220 and 1.25 at the middle, 26850.
            var swell = Angles.Sin(180 * (distance - ribs.From) / ribs.Length);
            Put(DesertGiants.Ribs, Across(distance).Scaled(1.05f + 0.2f * swell));
        }

        Put(DesertGiants.Skull, Greeting(31200, 3000, seenFrom: 29500).Scaled(0.9f));
        Serpent(36800, 3100);
        Caravan(new(17200, 20400), -2100);
        Caravan(new(22000, 24400), 2200);
        Fans(21500, -1450);
        Carpet(Across(19500), height: 1000, radius: 1700, kind: 1);

        var dunes = Layout.District(MysticDesert.Dunes);
        // Dunes turn by 25 degrees at most, not full circle as in Varied, so that they keep lying
        // roughly the same way along the road.
        foreach (var place in Along(new(16000, 36000), 2300, 5200).Concat(Along(new(16000, 22000), 3000, -4200)))
            TryPut(DesertRocks.Dune, place.Turned(Dice.Between(-25, 25)).Scaled(Dice.Between(0.8f, 1.2f)));
        foreach (var place in Strewn(dunes, 4200, 1900, 3200))
            Grove(place.Scaled(0.8f), 700, 3, DesertPlants.Cactus, DesertPlants.Cactus, DesertRocks.Boulders);

        // The small plants come after the dunes and groves, and take only the places that are
        // left.
        Fill(dunes, 1300, 1250, 2200, DesertPlants.BarrelCactus, DesertPlants.Agave);
        Fill(dunes, 5000, 2400, 4000, DesertMonuments.Ruin);
    }

    void FurnishCanyon()
    {
        foreach (var distance in new[] { 41000, 46000, 56000 })
            Put(DesertRocks.Arch, Across(distance));

        // Both geodes stand almost in line with the inner rock walls, at 2900 and -2800 against
        // 2700. They must be laid before the walls, whose TryPut can then leave room for them.
        Geode(Beside(48600, 2900).Scaled(0.8f));
        Geode(Beside(54200, -2800).Scaled(0.8f));
        Fans(43000, 1450);
        Fans(49800, -1500);

        var canyon = Layout.District(MysticDesert.Canyon);
        // Each side gets two rows: a close one at 2700 with a rock every 1250, about a third of
        // them buttes, and a sparse one of larger buttes at 4700 that shows above and between
        // them.
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var place in Along(canyon.Grown(-600), 1250, side * 2700))
                TryPut(Dice.Chance(0.35f) ? DesertRocks.Butte : DesertRocks.Bluff, Varied(place));
            foreach (var place in Along(canyon.Grown(-3000), 3000, side * 4700))
                Put(DesertRocks.Butte, Varied(place).Scaled(1.2f));
        }

        // Crystals stay within 1300 to 1750, between the road's wall and the rock row at 2700,
        // where the rocks don't hide them.
        foreach (var place in Strewn(canyon.Grown(500), 1300, 1300, 1750))
            Put(Dice.Pick(DesertRocks.Crystals), Varied(place).Scaled(0.85f));

        Fill(canyon.Grown(1000), 2000, 1700, 2600, DesertRocks.Hoodoo, DesertRocks.Boulders, DesertPlants.Cactus);
    }

    void FurnishOasis()
    {
        // Nothing may grow between the road and the palace.
        Reserve(Layout.LandAt(64300, 2600), 1800);
        Put(DesertBazaar.Palace, Greeting(65600, 5300, seenFrom: 60000).Scaled(0.85f));
        // The lagoon reserves its water as it is built, so it has to come before the groves and
        // fillings below, whose span runs straight across it. Otherwise palms could stand in the
        // water.
        Lagoon(new(66000, 73400));
        Put(DesertBazaar.TownGate, Across(76600));
        Lamp(Greeting(81400, 3000, seenFrom: 78500).Scaled(0.72f));
        foreach (var distance in new[] { 58600, 60000, 73600, 74900, 78200 })
            Put(DesertBazaar.Lanterns, Across(distance));

        Palms(64100, 5600);
        Palms(66900, 5600);
        Fans(63500, -1450);
        Fans(74600, 1400);
        Fans(77600, -1400);
        Caravan(new(65500, 67200), -1700);
        Carpet(Across(64500), height: 1150, radius: 1600, kind: 2);
        Carpet(Across(70500), height: 950, radius: 1900, kind: 0);
        Carpet(Across(80500), height: 1300, radius: 1300, kind: 1);

        // The streets leave out the lagoon: the second begins at 73400, just where the water ends.
        // Tents stand in front at 1700 to 2000 and houses behind at 2900 to 3900.
        foreach (var street in new RoadSpan[] { new(59000, 63000), new(73400, 80000) })
        {
            foreach (var place in Strewn(street, 1600, 1700, 2000))
                TryPut(Dice.Pick(DesertBazaar.Tents), place);
            // Houses vary in size only. Varied would also turn them full circle, and their fronts
            // would face anywhere.
            foreach (var place in Strewn(street, 1600, 2900, 3900))
                TryPut(Dice.Pick(DesertBazaar.Houses), place.Scaled(Dice.Between(0.9f, 1.3f)));
        }

        // This span covers both streets, the palace and the lagoon, so what follows only fills in
        // around them.
        var oasis = new RoadSpan(58000, 83000);
        foreach (var place in Strewn(oasis, 3200, 2400, 3400))
            Grove(place.Scaled(0.85f), 800, 4, DesertPlants.DatePalm, DesertPlants.DatePalm, DesertPlants.Oleander);

        Fill(oasis, 1500, 3500, 7500, DesertPlants.DatePalm);
        Fill(oasis, 1300, 1250, 1650, DesertBazaar.Jars, DesertPlants.Agave, DesertPlants.Oleander);
    }

    /// <summary>
    /// Comes last because its mesas and dunes are mere background: a refused one is simply left
    /// out. The mesas stand furthest off, at 13500, with a line of dunes before them at 10500
    /// behind the oasis.
    /// </summary>
    void FurnishSkyline()
    {
        foreach (var place in Along(new(24000, 37000), 3200, 13500).Concat(Along(new(71000, 79000), 4000, 13500)))
            TryPut(DesertRocks.Mesa, Varied(place).Scaled(0.75f));
        foreach (var place in Along(new(64000, 72000), 1600, 10500).Concat(Along(new(-12000, 2000), 4500, 4800)))
            TryPut(DesertRocks.Dune, place.Turned(Dice.Between(-25, 25)));

        // Balloons are hung through Enliven alone, without TryPut, so no prop on the ground can
        // keep one away.
        Balloon(14500, 5000, height: 2800);
        Balloon(22000, 6000, height: 2200);
        Balloon(35000, 8500, height: 2000);
        Balloon(66500, 9000, height: 2000);
        Balloon(75500, 9000, height: 2800);
        Balloon(82500, 6000, height: 2400);
    }
}
