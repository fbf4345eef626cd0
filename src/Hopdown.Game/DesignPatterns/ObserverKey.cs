namespace Hopdown.Game.DesignPatterns;

public enum ObserverKey
{
    /// <summary>With the <see cref="HoleInteractable"/>.</summary>
    ON_CLICK_HOLE = 0,
    ON_CLICK_PEOPLE = 1,

    /// <summary>With <see cref="PeopleMoveToHoleFinishParams"/>.</summary>
    ON_PEOPLE_MOVE_TO_HOLE_FINISH = 2,
    ON_HOLE_OUT_FULL = 3,

    /// <summary>With the <see cref="HoleOut"/>, once it has shrunk away.</summary>
    ON_REMOVE_HOLE_OUT = 4,

    // Each of these five comes with the new count.
    ON_CHANGE_HEART = 5,
    ON_CHANGE_COIN = 6,
    ON_CHANGE_EXTRA_SLOT = 7,
    ON_CHANGE_RAINBOW_HOLE = 8,
    ON_CHANGE_UFO = 9,

    ON_END_GAME = 10,
    ON_REMOVE_ENTITY_FROM_GRID = 11,
    ON_LOAD_REMOTE_CONFIG_DONE = 12,

    /// <summary>With the <see cref="People"/> who landed or was lifted.</summary>
    ON_REMOVE_PEOPLE = 13,

    /// <summary>With the <see cref="HoleOut"/> whose last person has arrived.</summary>
    ON_PEOPLE_MOVE_TO_HOLE_OUT_FINISH = 14,
}
