global using AnglerBay.Playtest.Driver;
