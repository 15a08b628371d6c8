#!/usr/bin/env bash
# Checks everything: formatting, the build, the tests, and the real game in a window on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() as_root=()
  for package in xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri \
    libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

on_virtual_screen() {
  ANGLERBAY_WINDOW_TESTS=1 SDL_AUDIO_DRIVER=dummy LIBGL_ALWAYS_SOFTWARE=1 \
    xvfb-run --auto-servernum --server-args='-screen 0 2560x1200x24 -noreset' "$@"
}

install_missing_packages
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release -warnaserror
on_virtual_screen dotnet test -c Release --no-build

playtest=(dotnet run -c Release --no-build --project tools/playtest --)
"${playtest[@]}" tutorial --seed 2
"${playtest[@]}" soak --days 6
shots=$(mktemp -d)
trap 'rm -rf "$shots"' EXIT
on_virtual_screen "${playtest[@]}" tutorial --shots "$shots"
on_virtual_screen "${playtest[@]}" tour --shots "$shots"
