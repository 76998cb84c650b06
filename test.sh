#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

ensure_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
dotnet test -c Release --no-build "$@"
