namespace Quandor.Game.Art;

/// <summary>Something worn on top of an outfit. A hat takes the place of the outfit's own.</summary>
public enum Accessory
{
    Glasses, Sunglasses, Eyepatch, Mask, Blindfold, Goggles, LongNose, RedNose, Fangs, Freckles, Spots, Soot, BlackEye,
    Stitches, Plaster, Dummy, Halo, Horns, Antennae, Bow, Flower, Headphones, Headband, Bandage, Bareheaded, Crown,
    Tiara, Laurel, Veil, Wig, Cap, PeakedCap, TopHat, Fedora, CowboyHat, StrawHat, Beanie, BobbleHat, Nightcap,
    PartyHat, WitchHat, ChefHat, NurseCap, HardHat, FireHelmet, ArmyHelmet, KnightHelmet, SpaceHelmet, PirateHat, Hood,
    Wrappings, Scarf, Tie, BowTie, Necklace, Medal, Apron, Ropes, Backpack, Cape, Cloak, Wings, BatWings, Tail,
}
