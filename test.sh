#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh

need_packages "${WINDOW_PACKAGES[@]}" libegl1 xvfb xdotool

dotnet format whitespace --folder --verify-no-changes
dotnet build -c Release --nologo -warnaserror
dotnet test -c Release --nologo --no-build
