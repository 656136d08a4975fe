#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh

if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-}${SDL_VIDEO_DRIVER:-} ]]; then
    echo "There is no display, so Tovrena starts on a virtual screen."
    need_packages "${WINDOW_PACKAGES[@]}" xvfb
    on_virtual_screen=true
else
    need_packages "${WINDOW_PACKAGES[@]}"
    on_virtual_screen=false
fi

dotnet build desktop -c Release --nologo -v quiet

if $on_virtual_screen; then
    # The server picks a free number, and ends when the game, its last client, has gone.
    read -r number < <(exec setsid Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate 2 2>/dev/null)
    export DISPLAY=:$number
    echo "The virtual screen is DISPLAY=$DISPLAY."
fi

# Through dotnet, which knows where the runtime is wherever the SDK was unpacked.
exec dotnet run --project desktop -c Release --no-build
