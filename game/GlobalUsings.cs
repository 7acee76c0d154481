global using BrindlecoveGames.BrambletModule;
global using Game;
global using IDs;
