#!/usr/bin/env bash
# Builds the game and runs it. --dev makes a development build; other options go to the game (see --help).
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

development=false flavour=release options=()
for option in "$@"; do
  if [ "$option" = --dev ]; then development=true flavour=development; else options+=("$option"); fi
done

ensure_packages "${GAME_PACKAGES[@]}"
dotnet build "$root/src/desktop" -c Release -p:Development=$development --verbosity quiet
exec dotnet "$root/artifacts/bin/Duskmere.Desktop/$flavour/Duskmere.dll" ${options[@]+"${options[@]}"}
