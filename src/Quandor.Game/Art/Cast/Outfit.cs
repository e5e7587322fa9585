/*
 * Keys the costumes that Costumes gathers from three tables; an outfit found in none makes its
 * lookup throw, and one found in two stops the tables from being merged.
 */
namespace Quandor.Game.Art;

/// <summary>Clothes, with whatever hat, wings, cape or skin the role brings.</summary>
public enum Outfit
{
    /// <summary>
    /// Shirt comes first, so a Look that names no outfit wears it.
    /// </summary>
    Shirt, Blouse, Jumper, Vest, Dress, Gown, Robe, Suit, Hoodie, Pyjamas, Swimsuit, Trunks, Coat, Winter, Rags,
    Overalls, Sports, Romper, Police, Thief, Prisoner, Judge, Doctor, Nurse, Patient, Scientist, Chef, Waiter, Farmer,
    Firefighter, Builder, Soldier, Captain, Detective, Astronaut, Diver, Clown, Cowboy, Bride, Groom, King, Queen,
    Knight, Pirate, Hero, Caveman, Ancient, Vampire, Witch, Wizard, Zombie, Alien, Robot, Mummy, Ghost, Mermaid, Devil,
    Angel,
}
