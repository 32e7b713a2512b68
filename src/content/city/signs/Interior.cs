namespace Zephrad.Content;

/// <summary>The kinds of room behind a shop window.</summary>
enum Interior { Shelves, Cafe, Boutique, Gallery, Market, Lobby }
