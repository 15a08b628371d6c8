global using static AnglerBay.Game.Tests.ItemIds;
global using AnglerBay.Playtest.Driver;
global using static AnglerBay.Playtest.Driver.Belongings;
