global using AnglerBay.Authoring.Screens.Kit;
global using static AnglerBay.Authoring.Screens.Kit.Pieces;
