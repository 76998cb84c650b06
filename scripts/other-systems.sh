#!/usr/bin/env bash
# Publishes self-contained builds for Windows and for macOS on Apple's processors, and plays the first level of the
# Windows build under Wine, while another program holds a save now and then. Nothing here can run the macOS build, so
# it is only checked for its native libraries.
# Run it after test.sh, whose build the harness uses.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

ensure_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}" "${WINDOWS_PACKAGES[@]}"

declare -A libraries=([win-x64]="Duskmere.exe raylib.dll libSkiaSharp.dll"
  [osx-arm64]="Duskmere libraylib.dylib libSkiaSharp.dylib")
for system in win-x64 osx-arm64; do
  folder=artifacts/publish/$system
  dotnet publish src/desktop -c Release -r "$system" --self-contained -o "$folder" -v quiet -nologo
  for library in ${libraries[$system]}; do
    [ -f "$folder/$library" ] || { echo "The build for $system lacks $library." >&2; exit 1; }
  done
done

# A program of our own that holds a save in the same Wine, as a scanner would.
dotnet publish tests/holder -c Release -r win-x64 --self-contained -o artifacts/publish/holder-win-x64 -v quiet -nologo

dotnet run -c Release --no-build --project tests/harness -- windows artifacts/publish/win-x64 \
  --holder artifacts/publish/holder-win-x64 --picture artifacts/publish/windows.png
