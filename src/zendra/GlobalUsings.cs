global using zendra.Utils;
